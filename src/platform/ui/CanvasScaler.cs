namespace Brantle.Platform;

/// <summary>Scales its canvas so that the stage's width, its height or a blend of the two spans the window.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 matches the width and 1 the height.</summary>
    public float Match { get; set; }

    /// <summary>The pixels to an inch of the screen that the canvas was laid out for.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100;

    protected override void OnLateUpdate()
    {
        var room = Screen.Visible.Size / Screen.Stage.Size;
        Object.LocalScale = new(Maths.Lerp(room.X, room.Y, Match));
    }
}
