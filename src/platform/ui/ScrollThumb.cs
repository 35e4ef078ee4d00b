namespace Brantle.Platform;

/// <summary>
/// A bar along the far edge of a <see cref="ScrollView"/>, whose child it is, that shows which part is in view.
/// </summary>
public sealed class ScrollThumb : Component
{
    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var (share, progress, view) = (View.VisibleShare, Maths.Clamp01(View.Progress), View.Rect.Area);
        Object.Alpha = share < 1 ? 1 : 0;
        if (View.Axis == Axis.Horizontal) Rect.Width = view.Width * share;
        else Rect.Height = view.Height * share;
        var track = new Area(view.Min + Rect.Size / 2, view.Max - Rect.Size / 2);
        Object.LocalPosition = track.PointAt(View.Axis == Axis.Horizontal ? new(progress, 0) : new(1, 1 - progress));
    }
}
