namespace Brantle.Game;

/// <summary>The day on which the bonus for a day's first run was last given.</summary>
public static class FirstPlayPref
{
    const string Key = "Firstplay";

    public static bool isTodayRewarded() => Settings.GetString(Key) == LocalClock.Today;

    public static void setTodayRewarded() => Settings.Save(Key, LocalClock.Today);
}
