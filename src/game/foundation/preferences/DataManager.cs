using System.Globalization;

namespace TesselGame;

/// <summary>The stored values of the services. Unlike elsewhere, a flag here is true for any number above 0.</summary>
public static class DataManager
{
    const string HasAdsKey = "has_ads";
    const string DateAdsKey = "date_ads";
    const string VipKey = "Vip_membership";
    const string ProfileIdKey = "FbId";
    const string BestLeaderKey = "best_leader";
    const string CalendarKey = "data_daily";
    const string CalendarMonthKey = "daily_month";
    const string LevelUnlockKey = "level_unlock";
    const string RateCountKey = "rate_review";
    const string OtherAppKey = "other_app";
    const string BestKey = "bestscore";
    const string CurrentScoreKey = "currentScore";
    const string OldScoreKey = "oldScore";
    const string SoundKey = "sound";
    const string SavedGameKey = "savegame";
    const string BeginKey = "begin";
    const string TextChangeKey = "tutorial_change";

    public static bool GetHasAds() => Settings.GetInt(HasAdsKey, 1) > 0;
    public static void SetHasAds(bool showAds) => Settings.Save(HasAdsKey, showAds);

    /// <summary>When the ads were removed; today when that is not stored or cannot be read.</summary>
    public static DateTime GetDateAds() => ReadDate(Settings.GetString(DateAdsKey)) ?? Time.LocalNow.Date;

    /// <summary>Stores a day in a form that reads the same in every culture and calendar.</summary>
    public static void SaveDateAds(DateTime date) => Settings.Save(
        DateAdsKey, DateTime.SpecifyKind(date, DateTimeKind.Unspecified).ToString("O", CultureInfo.InvariantCulture));

    public static bool GetVIP() => Settings.GetInt(VipKey) > 0;
    public static void SetVIP(bool value) => Settings.Save(VipKey, value);

    public static string GetFbId() => Settings.GetString(ProfileIdKey);
    public static void SetFbId(string value) => Settings.Save(ProfileIdKey, value);

    public static LeaderConfig? GetBestLeader() => Json.Read<LeaderConfig>(Settings.GetString(BestLeaderKey));
    public static void SetBestLeader(LeaderConfig record) => Settings.Save(BestLeaderKey, Json.Write(record));

    public static string GetDataDaily() => Settings.GetString(CalendarKey);
    public static void SetDataDaily(string text) => Settings.Save(CalendarKey, text);

    public static int GetMonthDaily() => Settings.GetInt(CalendarMonthKey);
    public static void SetMonthDaily(int month) => Settings.Save(CalendarMonthKey, month);

    public static int GetLevelUnlock() => Settings.GetInt(LevelUnlockKey, 1);
    public static void SetLevelUnlock(int level) => Settings.Save(LevelUnlockKey, level);

    /// <summary>Counts this call, and answers how many there have been.</summary>
    public static int GetNumberRate()
    {
        var count = Settings.GetInt(RateCountKey) + 1;
        Settings.Save(RateCountKey, count);
        return count;
    }

    public static string GetOtherApp() => Settings.GetString(OtherAppKey, TesselConfigs.Other_App);
    public static void SetOtherApp(string otherApp) => Settings.Save(OtherAppKey, otherApp);

    public static void SetOtherApp(string appId, string appLink, string appName)
    {
        Settings.SetString("other_id", appId);
        Settings.SetString("other_link", appLink);
        Settings.Save("other_name", appName);
    }

    public static int GetBest() => Settings.GetInt(BestKey);

    public static void SetBest(int value)
    {
        if (value > GetBest()) Settings.Save(BestKey, value);
    }

    public static int GetCurrentScore() => Settings.GetInt(CurrentScoreKey);
    public static void SetCurrentScore(int score) => Settings.Save(CurrentScoreKey, score);

    public static int GetOldScore() => Settings.GetInt(OldScoreKey);
    public static void SetOldScore(int score) => Settings.Save(OldScoreKey, score);

    public static bool GetSound() => Settings.GetInt(SoundKey, 1) > 0;
    public static void SetSound(bool value) => Settings.Save(SoundKey, value);

    public static string GetGame() => Settings.GetString(SavedGameKey);
    public static void SaveGame(string text) => Settings.Save(SavedGameKey, text);

    public static bool GetBeginGame() => Settings.GetInt(BeginKey, 1) > 0;
    public static void SetBeginGame(bool value) => Settings.Save(BeginKey, value);

    public static bool GetTextChange() => Settings.GetInt(TextChangeKey) > 0;
    public static void SetTextChange(bool value) => Settings.Save(TextChangeKey, value);

    /// <summary>
    /// A day as <see cref="SaveDateAds"/> stores it or, failing that, as earlier versions did: in the culture that the
    /// machine had then, which may since have changed. Of the readings in this culture and the invariant one, the latest
    /// that is not yet to come is the likeliest; so 12/3 written on the 3rd of December is not taken for the 12th of March.
    /// </summary>
    static DateTime? ReadDate(string text)
    {
        const DateTimeStyles AsWritten = DateTimeStyles.RoundtripKind;
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, AsWritten, out var date)) return date;
        var readings = new[] { CultureInfo.CurrentCulture, CultureInfo.InvariantCulture }
            .Select(culture => DateTime.TryParse(text, culture, out var reading) ? reading : (DateTime?)null)
            .OfType<DateTime>().ToList();
        if (readings.Count == 0) return null;
        var past = readings.Where(reading => reading <= Time.LocalNow).ToList();
        return past.Count > 0 ? past.Max() : readings.Min();
    }
}
