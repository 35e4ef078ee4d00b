/*
 * Tests the seven gifts for new players, the video that brings the next gift forward, and the
 * bonus for the first play of a day. The tests move from date to date with ReturnOn, collect
 * through the popup, and compare the items and coins with the 5 of each item that a fresh game
 * holds.
 */
namespace Brantle.Tests;

public class DailyGiftTests
{
    [Fact]
    public void Seven_days_give_seven_gifts_however_far_apart()
    {
        using var game = Headless.Launch();
        // Gifts count visits, not calendar days: the gaps after the 3rd and the 10th cost nothing,
        // and the 21st brings the seventh.
        foreach (var day in (int[])[1, 2, 3, 9, 10, 20, 21])
        {
            game.ReturnOn(2026, 7, day).Click("Gifts");
            Assert.DoesNotContain("first seven days", game.TextOf("Daily Reward/Hint"));
            game.Click("Collect");
            // Called directly after the click, this must not hand out another gift, or the totals
            // below would be too high.
            Scenes.Find<DailyRewardController>()!.CollectButton();
            Assert.Equal(day < 21, game.Shows("Next gift now"));
            Assert.False(game.Press(Key.Back).Shows("Gifts"));
        }

        Assert.Equal(1400, GamePref.getCoin());
        Assert.Equal(
            (5 + 3, 5 + 3, 5 + 8, 5 + 1),
            (ItemPref.getHealthItem(), ItemPref.getSuperDamageItem(), ItemPref.getShieldItem(), ItemPref.getFreezeItem()));
        Assert.False(game.ReturnOn(2026, 7, 22).Shows("Gifts"));
    }

    /// <summary>
    /// The second gift holds 2 super arrows. Watched, the video turns 5 into 7 and leaves day 3 for
    /// tomorrow; failed, it changes nothing and day 2 is still due.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 7, "Day 3")]
    [InlineData(AdOutcome.Failed, 5, "Day 2")]
    public void A_watched_video_takes_tomorrows_gift_in_advance(AdOutcome outcome, int superArrows, string tomorrow)
    {
        using var game = Headless.Launch().ReturnOn(2026, 7, 1);
        HouseAds.ScriptedOutcome = outcome;

        game.Click("Gifts").Click("Collect").Click("Next gift now").Run(1);

        Assert.Equal(superArrows, ItemPref.getSuperDamageItem());
        Assert.True(game.ReturnOn(2026, 7, 2).Click("Gifts").Shows($"{tomorrow}/Tick"));
    }

    [Fact]
    public void A_double_click_on_the_gift_starts_no_video()
    {
        using var game = Headless.Launch().IntoHome();
        game.Click("Gifts").Run(0.5f);
        // The place is remembered so that the second click lands on the same spot, whatever has
        // taken the button's place by then.
        var button = game.Find("Collect").Rect.WorldCenter;

        game.Click(button).Run(0.15f);
        game.Click(button);

        Assert.Equal(100, GamePref.getCoin());
        Assert.Null(HouseAds.Showing);
    }

    [Fact]
    public void The_first_play_bonus_is_announced_each_day_until_it_is_given()
    {
        using var game = Headless.Launch().ReturnOn(2026, 7, 1);
        Assert.Equal("+200", game.TextOf("First Play/Coins"));

        FirstPlayButtonController.Reward();

        Assert.Equal(200, GamePref.getCoin());
        Assert.False(game.IntoHome().Shows("First Play"));
        // Once given, the bonus is gone for that day and is offered again on the next.
        Assert.True(game.ReturnOn(2026, 7, 2).Shows("First Play"));
    }
}
