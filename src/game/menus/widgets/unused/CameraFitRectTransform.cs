namespace Brantle.Game;

/// <summary>Makes a camera draw into a rectangle, showing the part of the world that the rectangle covers.</summary>
public sealed class CameraFitRectTransform : Component
{
    const float LeastMove = 1;

    public UiRect RectTransform = null!;
    public Camera Camera = null!;
    public bool Validate;
    public Vector2 LastPosition;

    protected override void OnStart() => UpdateRect();

    protected override void OnUpdate()
    {
        if (Vector2.Distance(Object.Position, LastPosition) <= LeastMove) return;
        LastPosition = Object.Position;
        UpdateRect();
    }

    public void UpdateRect()
    {
        var (target, window) = (RectTransform.WorldArea, Screen.Visible);
        Camera.Viewport = new((target.Min - window.Min) / window.Size, (target.Max - window.Min) / window.Size);
        Camera.HalfHeight = target.Height / 2;
        Camera.Object.Position = target.Center;
    }
}
