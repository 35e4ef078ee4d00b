namespace Brantle.Platform;

/// <summary>
/// The root of a view that belongs to an outside service rather than to a scene. The game supplies its look as a
/// template; it fades in and out in real time, and its canvas is no place for the scene's own dialogs.
/// </summary>
public abstract class SystemView : Component
{
    const float FadeSeconds = 0.15f;
    const float SmallestScale = 0.85f;

    /// <summary>The part that grows as the view fades in.</summary>
    public SceneObject? Card;

    /// <summary>False from the moment at which the view begins to fade out.</summary>
    public bool IsOpen { get; private set; } = true;

    protected override void OnCreate() => Pose(0);

    protected override void OnLateUpdate()
    {
        Pose(Maths.Clamp01(Object.Alpha + (IsOpen ? 1 : -1) * Time.RealDelta / FadeSeconds));
        if (!IsOpen && Object.Alpha == 0) Object.Destroy();
    }

    internal void Dismiss()
    {
        IsOpen = false;
        foreach (var graphic in Object.AllBelow<Graphic>()) graphic.TakesPointer = false;
    }

    void Pose(float shown)
    {
        Object.Alpha = shown;
        Card?.LocalScale = new(Maths.Lerp(SmallestScale, 1, shown * (2 - shown)));
    }
}
