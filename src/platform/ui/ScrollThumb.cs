namespace Brantle.Platform;

/// <summary>
/// A bar along the far edge of a <see cref="ScrollView"/>, whose child it is, that shows which part is in view and can be
/// dragged to another.
/// </summary>
public sealed class ScrollThumb : Component, IDragHandler
{
    float _grip;

    public ScrollView View { get; set; } = null!;

    /// <summary>Where the bar's middle can be.</summary>
    Area Track => new(View.Rect.Area.Min + Rect.Size / 2, View.Rect.Area.Max - Rect.Size / 2);

    bool IDragHandler.TakesDrags => View.VisibleShare < 1;

    protected override void OnLateUpdate()
    {
        var (share, progress, view) = (View.VisibleShare, Maths.Clamp01(View.Progress), View.Rect.Area);
        Object.Alpha = share < 1 ? 1 : 0;
        if (View.Axis == Axis.Horizontal) Rect.Width = view.Width * share;
        else Rect.Height = view.Height * share;
        Object.LocalPosition = Track.PointAt(View.Axis == Axis.Horizontal ? new(progress, 0) : new(1, 1 - progress));
    }

    void IDragHandler.OnDragBegin(Pointer pointer) =>
        (_grip, View.Velocity) = (View.Progress - ShareOfTrack(pointer.PressPosition), 0);

    void IDragHandler.OnDrag(Pointer pointer) => View.Progress = Maths.Clamp01(_grip + ShareOfTrack(pointer.Position));

    float ShareOfTrack(Vector2 worldPoint)
    {
        var point = View.Object.ToLocal(worldPoint);
        return View.Axis == Axis.Horizontal ? point.X / Track.Width : -point.Y / Track.Height;
    }
}
