namespace Brantle.Game;

/// <summary>A number that follows its target, and reaches it as the given time runs out.</summary>
public sealed class TweenNumber : Component
{
    public float param;
    public float valueTo;

    /// <summary>The seconds that are left.</summary>
    public float duration;

    public Action<float>? onParamChanged;

    protected override void OnUpdate()
    {
        if (duration <= 0) return;
        param = Maths.Lerp(param, valueTo, Time.Delta / duration);
        onParamChanged?.Invoke(param);
        duration -= Time.Delta;
    }

    public static TweenNumber tweenNumber(SceneObject target, float value) =>
        target.Add(new TweenNumber { param = value, valueTo = value });

    public void setValueTo(float to, float duration)
    {
        if (duration <= 0) param = to;
        valueTo = to;
        this.duration = Math.Max(0, duration);
    }
}
