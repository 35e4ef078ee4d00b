namespace Brantle.Game;

/// <summary>Feeds a callback, once a frame, a value that runs from one number to another; then removes itself.</summary>
public sealed class TweenAction : Component
{
    public float duration;

    /// <summary>The start value in x and the end value in y.</summary>
    public Vector2 range;

    /// <summary>Paces the run, and may overshoot it; with none the value runs evenly.</summary>
    public Curve? curve;

    public float currentTime;
    public Action<float>? action;
    public Action? onStart;
    public Action? onFinish;

    /// <summary>Called when the tween goes, finished or not.</summary>
    public Action? onDestroy;

    /// <summary>When above 0, the most that one frame advances the tween.</summary>
    public float clampDeltaTime = -1;

    [Copied] bool _ignoreTimeScale;

    protected override void OnStart()
    {
        onStart?.Invoke();
        action?.Invoke(range.X);
    }

    protected override void OnUpdate()
    {
        var step = _ignoreTimeScale ? Time.RealDelta : Time.Delta;
        if (clampDeltaTime > 0) step = Math.Min(step, clampDeltaTime);
        if (step == 0) return;

        currentTime += step;
        if (currentTime < duration)
        {
            var progress = currentTime / duration;
            action?.Invoke(range.X + (range.Y - range.X) * (curve?.At(progress) ?? progress));
            return;
        }
        Remove();
        action?.Invoke(range.Y);
        onFinish?.Invoke();
    }

    protected override void OnDestroy() => onDestroy?.Invoke();

    public static TweenAction addTweenAction(
        SceneObject target, Action<float> action, Vector2 range, float duration, Curve? curve = null) =>
        target.Add(new TweenAction { action = action, range = range, duration = duration, curve = curve });

    public TweenAction ignoreTimeScale(bool ignore)
    {
        _ignoreTimeScale = ignore;
        return this;
    }
}
