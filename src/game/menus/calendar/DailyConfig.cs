namespace Brantle.Game;

/// <summary>The state of a day in the calendar. The numbers are stored.</summary>
public enum STATUS_DAILY
{
    /// <summary>Passed without being claimed.</summary>
    NONE = 0,

    /// <summary>Today, and still to be claimed.</summary>
    SELECT = 1,

    AWAITING = 2,
    REWARDED = 3,
}

/// <summary>One day of the calendar, as it is stored.</summary>
public sealed class DailyConfig(int day)
{
    const int VipFactor = 2;

    public int day = day;
    public STATUS_DAILY status = STATUS_DAILY.AWAITING;

    /// <summary>The day's amount, which is paid in coins.</summary>
    public int diamond;

    public DailyConfig() : this(0) { }

    public void SetStatus(STATUS_DAILY status) => this.status = status;

    public void setDiamond(int value) => diamond = DataManager.GetVIP() ? int.CreateSaturating((long)value * VipFactor) : value;
}
