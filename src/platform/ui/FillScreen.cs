namespace Brantle.Platform;

/// <summary>Keeps its rectangle over the whole window, margins included.</summary>
public sealed class FillScreen : Component
{
    /// <summary>Keep the stage's shape and spill over the window's edges, as a backdrop must.</summary>
    public bool KeepsShape { get; set; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var (size, scale) = (Screen.Visible.Size, Vector2.Abs(Object.Scale));
        if (scale.X == 0 || scale.Y == 0) return;
        if (KeepsShape) size = Screen.Stage.Size * Math.Max(size.X / Screen.Stage.Width, size.Y / Screen.Stage.Height);
        Rect.Size = size / scale;
        Object.Position = default;
    }
}
