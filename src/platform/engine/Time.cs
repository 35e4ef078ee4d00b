namespace Brantle.Platform;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of one physics step, which is also one frame at the game's frame rate.</summary>
    public const float Step = 1f / 60;

    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the launch.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the launch.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The date and time on the user's wall clock.</summary>
    public static DateTime LocalNow => Engine.Current.Options.Clock.GetLocalNow().DateTime;

    static FrameClock Clock => Engine.Current.Clock;
}
