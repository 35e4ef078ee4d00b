/*
 * Tests the calendar of daily rewards and the dates that depend on it: what each day pays, how a
 * month is stored, rebuilt and replaced, the countdown, the rocking alert, and the half year
 * without ads. Time moves by ReturnOn, which brings the player to the home screen on a given date,
 * after which the tests claim through the buttons and read the day statuses or coins. The order of
 * the dates matters, since a later visit finds the month that an earlier one stored.
 */
using System.Globalization;

namespace Brantle.Tests;

public class CalendarTests
{
    /// <summary>
    /// The amount follows the number of the day, not its place at the end of the month: the 28th
    /// pays 100 and the 29th 150 even when they are the last. VIP doubles it, from 70 to 140.
    /// </summary>
    [Theory]
    [InlineData(2026, 4, 3, false, 30, 70)]
    [InlineData(2026, 4, 3, true, 30, 140)]
    [InlineData(2026, 1, 31, false, 31, 500)]
    [InlineData(2027, 2, 28, false, 28, 100)]
    [InlineData(2028, 2, 29, false, 29, 150)]
    public void A_day_pays_its_amount_once(int year, int month, int day, bool vip, int days, int coins)
    {
        using var game = Headless.Launch();
        DataManager.SetVIP(vip);
        game.ReturnOn(year, month, day);
        Assert.True(game.Shows("Daily/Alert"));

        game.Click("Daily").Click("Calendar/Claim");
        // A second claim made past the button has to pay nothing, or the balance below would be
        // double.
        DailyPanelManager.Instance.ProcessRewardClick();

        Assert.Equal(days, Headless.FindAll("Days/Day").Count);
        Assert.Equal($"You rewared +{coins} golds", MessageDialog.Current?.Text.Text);
        Assert.Equal(coins, GamePref.getCoin());
        game.Press(Key.Enter).Click("Calendar/Close").Run(0.4f);
        Assert.False(game.Shows("Daily/Alert"));
        Assert.False(CanClaim(game.ReturnOn(year, month, day)));
    }

    [Fact]
    public void A_missed_day_is_lost_and_a_new_month_starts_afresh()
    {
        using var game = Headless.Launch();
        Claim(game.ReturnOn(2026, 12, 29));
        game.ReturnOn(2026, 12, 30);
        Claim(game.ReturnOn(2026, 12, 31));
        // The last three days of December: claimed, missed, claimed. Only a visit on the day
        // itself can earn its amount.
        Assert.Equal([STATUS_DAILY.REWARDED, STATUS_DAILY.NONE, STATUS_DAILY.REWARDED], Statuses()[^3..]);

        Claim(game.ReturnOn(2027, 1, 1));

        Assert.Equal(150 + 500 + 50, GamePref.getCoin());
        Assert.All(Statuses()[1..], status => Assert.Equal(STATUS_DAILY.AWAITING, status));
        // Statuses are saved as numbers, 3 for a claimed day and 2 for one still to come, so
        // reordering the enum would change the meaning of stored months.
        Assert.StartsWith("""{"Items":[{"day":1,"status":3,"diamond":50},{"day":2,"status":2,""", DataManager.GetDataDaily());
    }

    [Theory]
    [InlineData("not a month")]
    [InlineData("{}")]
    [InlineData("""{"Items":[]}""")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"Items":[{"day":9,"status":2,"diamond":50}]}""")]
    [InlineData("""{"Items":[{"day":1,"status":7,"diamond":50}]}""")]
    public void An_unreadable_month_is_built_anew(string stored)
    {
        using var game = Headless.Launch();
        // June is marked as the stored month, so that the unreadable text itself, not a change of
        // month, forces the rebuilding.
        DataManager.SetMonthDaily(6);
        DataManager.SetDataDaily(stored);

        Claim(game.ReturnOn(2026, 6, 2));

        Assert.Equal(60, GamePref.getCoin());
    }

    [Theory]
    [InlineData(2027, 2, 10)]
    [InlineData(2028, 2, 29)]
    public void A_day_that_has_passed_or_that_the_stored_month_lacks_offers_nothing(int year, int month, int day)
    {
        using var game = Headless.Launch();
        // This stores February 2027 with its 28 days. The 10th then lies behind the claimed 20th,
        // and the 29th of the leap year has no entry in it.
        Claim(game.ReturnOn(2027, 2, 20));

        Assert.False(CanClaim(game.ReturnOn(year, month, day)));
        Assert.False(game.Shows("Daily/Alert"));
    }

    [Fact]
    public void Remote_amounts_that_arrive_before_the_month_is_built_replace_the_table()
    {
        using var game = Headless.Launch();
        // One frame is enough for the manager to exist, but not for the month to be built, so the
        // amounts still arrive in time.
        game.Step();

        DailyManager.Instance.InitReward("100,abc,300");
        game.Run(3);

        // An amount that cannot be read counts as 0, and the last one is repeated for the days
        // beyond the list.
        Assert.Equal([100, 0, 300, 300], DailyManager.Instance.dailyMonths[..4].Select(day => day.diamond));
    }

    [Theory]
    [InlineData("en-US", "de-DE", false)]
    [InlineData("en-US", "tr-TR", false)]
    [InlineData("fa-IR", "en-US", false)]
    [InlineData("th-TH", "fa-IR", false)]
    [InlineData("de-DE", "th-TH", false)]
    [InlineData("en-US", "en-US", true)]
    [InlineData("en-US", "de-DE", true)]
    [InlineData("en-US", "tr-TR", true)]
    [InlineData("de-DE", "de-DE", true)]
    [InlineData("tr-TR", "tr-TR", true)]
    [InlineData("fa-IR", "fa-IR", true)]
    [InlineData("th-TH", "th-TH", true)]
    public void Six_months_without_ads_last_six_months_in_any_culture(string before, string after, bool inEarlierForm)
    {
        // The culture belongs to the running thread, so it is put back in the finally block, or a
        // failure here would leak into other tests.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = Cultures.Named(before);
            using var game = Headless.Launch().ReturnOn(2026, 12, 3);
            if (inEarlierForm)
            {
                DataManager.SetHasAds(false);
                // The third of December is easily misread: the American 12/3/2026, taken day
                // first, is 12 March, and the half year would be over before 29 December. The Thai
                // and Persian cultures also count their years differently.
                Settings.Save("date_ads", new DateTime(2026, 12, 3).ToString(CultureInfo.CurrentCulture));
            }
            else game.Click("Sale").Click("Ads/Get it").Click("Accept");

            CultureInfo.CurrentCulture = Cultures.Named(after);
            // Six months from 3 December end on 3 June, which is still without ads; they return on
            // the 4th.
            foreach (var (month, day, shown) in new[] { (12, 29, false), (6, 3, false), (6, 4, true) })
            {
                game.ReturnOn(month == 12 ? 2026 : 2027, month, day);
                Assert.Equal(shown, DataManager.GetHasAds());
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Ads_come_back_the_day_after_six_months_have_run_out()
    {
        // August has a 31st and February has not, so the six months end on its last day, the 28th,
        // and ads return on 1 March.
        using var game = Headless.Launch().ReturnOn(2025, 8, 31);
        DataManager.SetHasAds(false);
        DailyManager.Instance.SaveAdsday();

        game.ReturnOn(2026, 2, 28);
        Assert.False(DataManager.GetHasAds());

        game.ReturnOn(2026, 3, 1);
        Assert.True(DataManager.GetHasAds());
    }

    [Fact]
    public void The_alert_rocks_four_times_rests_upright_and_rocks_again()
    {
        using var game = Headless.Launch().IntoHome();
        var alert = game.Find("Daily/Rocker");

        for (var swing = 0; swing < 4; swing++)
        {
            game.RunUntil(() => alert.LocalAngle <= -10, seconds: 0.5f);
            game.RunUntil(() => alert.LocalAngle > 5, seconds: 0.5f);
        }
        game.RunUntil(() => alert.LocalAngle == 0, seconds: 0.5f);

        // The rest lasts about two seconds: no movement for 1.9, then some within the next 0.3.
        Assert.False(game.TryRunUntil(() => alert.LocalAngle != 0, 1.9f));
        Assert.True(game.TryRunUntil(() => alert.LocalAngle != 0, 0.3f));
    }

    [Fact]
    public void The_countdown_runs_to_midnight()
    {
        using var game = Headless.Launch().ReturnOn(2026, 5, 5);
        game.Clock.Now = new DateTime(2026, 5, 5, 16, 54, 50);

        game.Click("Daily");
        // At the moment the clock is set 7:05:10 remain. Opening the calendar takes a few frames
        // and fractions are cut off, which gives 09.
        Assert.Equal("7:05:09", game.TextOf("Countdown/Time"));

        game.Run(2.1f);
        Assert.Equal("7:05:07", game.TextOf("Countdown/Time"));
    }

    static void Claim(Headless game) => game.Click("Daily").Click("Calendar/Claim");

    static bool CanClaim(Headless game)
    {
        game.Click("Daily").Run(0.4f);
        return game.Shows("Calendar/Claim");
    }

    static STATUS_DAILY[] Statuses() => [.. DailyManager.Instance.dailyMonths.Select(day => day.status)];
}
