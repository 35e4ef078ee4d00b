namespace Brantle.Game;

/// <summary>How far the seven daily gifts have come. Each day on which one was claimed is stored as a key of its own.</summary>
public static class DailyRewardPref
{
    public const string todayRewardKey = "todayReward";
    public const string dayIDKey = "todayRewardDayID";

    /// <summary>The index of today's gift, whether it has been claimed or not.</summary>
    public static int getDayID() => Settings.GetInt(dayIDKey) - (isTodayRewarded() ? 1 : 0);

    public static void setDayID(int ID) => Settings.Save(dayIDKey, ID);

    public static bool isTodayRewarded() => Settings.Has(LocalClock.Today);

    public static void setTodayRewarded()
    {
        if (isTodayRewarded()) return;
        Settings.SetInt(dayIDKey, getDayID() + 1);
        Settings.Save(LocalClock.Today, 1);
    }
}
