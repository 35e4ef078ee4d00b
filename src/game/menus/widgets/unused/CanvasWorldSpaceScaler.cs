namespace Brantle.Game;

/// <summary>Gives a list of canvases its own scale, size and position whenever one of those changes, and shows them.</summary>
public sealed class CanvasWorldSpaceScaler : Component
{
    public List<Canvas>? canvas;

    UiRect[] canvasRectTransform = [];
    (Vector2 Scale, Vector2 Size, Vector2 Position)? _passedOn;

    UiRect rectTransform => Rect;

    protected override void OnStart() => canvasRectTransform = [.. canvas?.Select(listed => listed.Rect) ?? []];

    protected override void OnUpdate()
    {
        var placement = (Object.LocalScale, rectTransform.Size, Object.Position);
        if (placement == _passedOn) return;
        _passedOn = placement;
        foreach (var rect in canvasRectTransform)
        {
            (rect.Object.LocalScale, rect.Size, rect.Object.Position) = placement;
            rect.Object.Active = true;
        }
    }

    /// <summary>Whether two points are the same but for their depth.</summary>
    public static bool isEqual(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y;
}
