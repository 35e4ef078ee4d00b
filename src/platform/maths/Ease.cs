namespace Brantle.Platform;

/// <summary>How a change is paced between its start and its end.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    OutExpo,

    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,

    /// <summary>Holds the start until the very end.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>How far the change has come at time <paramref name="t"/>, both counted from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : t <= 0 ? 0 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => 0,
        _ => t,
    };
}
