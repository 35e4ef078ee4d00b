namespace Brantle.Game;

/// <summary>Keeps the month of the login calendar, and ends an ad removal whose term has run out.</summary>
public sealed class DailyManager : TesselSingleton<DailyManager>
{
    const int AdFreeMonths = 6;
    const int LongestMonth = 31;

    /// <summary>Twenty times the best day of the built-in table; anyone can write the record of amounts.</summary>
    public const int MostCoinsADay = 10_000;

    static readonly int[] Week = [50, 60, 70, 80, 90, 95, 100];

    /// <summary>The amounts by day; the last one stands for any later day.</summary>
    public int[] dailyReward = [.. Week, .. Week, .. Week, .. Week, 150, 200, 500];

    public bool hasReward;

    public int dYear { get; private set; }
    public int dMonth { get; private set; }
    public int dDay { get; private set; }
    public DailyConfig[] dailyMonths { get; private set; } = [];

    // A new month writes the calendar and its month; they are saved together.
    protected override void OnStart() => Settings.Together(() =>
    {
        (dYear, dMonth, dDay) = Time.LocalNow;
        CheckDateAds();
        if (StoredMonth() is { } stored) dailyMonths = stored;
        else StartMonth();
        MarkToday();
    });

    /// <summary>Writes and reads a calendar once, on any thread: the serializer's first look at one takes some 20 ms.</summary>
    public static void Rehearse() => _ = JsonHelper.FromJson<DailyConfig>(JsonHelper.ToJson([new DailyConfig(1)]));

    /// <summary>
    /// Takes other amounts, separated by commas, for a month that is yet to be built. Days past the longest month are
    /// never reached, and a reward never takes anything away.
    /// </summary>
    public void InitReward(string? strReward)
    {
        if (strReward is null) return;
        dailyReward = [.. strReward.Split(',', LongestMonth + 1).Take(LongestMonth)
            .Select(piece => Math.Clamp(Parse.parseInt(piece), 0, MostCoinsADay))];
    }

    public bool HasReward() => hasReward;

    public void SetRewarded() => hasReward = false;

    public void SaveDataDaily() => DataManager.SetDataDaily(JsonHelper.ToJson(dailyMonths));

    public void SaveAdsday() => DataManager.SaveDateAds(Time.LocalNow.Date);

    public void CheckDateAds()
    {
        if (DataManager.GetHasAds()) return;
        var (removed, today) = (DataManager.GetDateAds().Date, Time.LocalNow.Date);
        if (removed < today && removed.AddMonths(AdFreeMonths) < today) DataManager.SetHasAds(true);
    }

    DailyConfig[]? StoredMonth()
    {
        if (DataManager.GetMonthDaily() != dMonth) return null;
        var days = JsonHelper.FromJson<DailyConfig>(DataManager.GetDataDaily());
        return days is { Length: > 0 and <= 31 } && days.Index().All(IsSound) ? days : null;

        static bool IsSound((int Index, DailyConfig Day) entry) =>
            entry.Day?.day == entry.Index + 1 && Enum.IsDefined(entry.Day.status);
    }

    void StartMonth()
    {
        dailyMonths = [.. Enumerable.Range(1, DateTime.DaysInMonth(dYear, dMonth)).Select(NewDay)];
        SaveDataDaily();
        DataManager.SetMonthDaily(dMonth);
    }

    DailyConfig NewDay(int day)
    {
        var entry = new DailyConfig(day);
        if (day < dDay) entry.SetStatus(STATUS_DAILY.NONE);
        entry.setDiamond(dailyReward[Math.Min(day, dailyReward.Length) - 1]);
        return entry;
    }

    void MarkToday()
    {
        foreach (var entry in dailyMonths.Where(entry => entry.status is STATUS_DAILY.AWAITING or STATUS_DAILY.SELECT))
        {
            if (entry.day < dDay) entry.SetStatus(STATUS_DAILY.NONE);
            else entry.SetStatus(entry.day == dDay ? STATUS_DAILY.SELECT : STATUS_DAILY.AWAITING);
        }
        hasReward = dailyMonths.Any(entry => entry.status == STATUS_DAILY.SELECT);
    }
}
