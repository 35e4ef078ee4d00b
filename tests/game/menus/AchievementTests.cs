/*
 * Follows the goals from earning to claiming. Progress is reported through the list of goals, as
 * play would do it, then the popup is opened from the home screen, and the rows, the coins and the
 * highlight on the button are checked. Steps that belong together form a ladder of which one row
 * shows at a time, so a claim replaces the row or, after the last step, removes it.
 */
using System.Globalization;

namespace Brantle.Tests;

public class AchievementTests
{
    static ArchievementList Goals => ArchievementList.instance;

    [Fact]
    public void The_popup_lists_the_first_step_of_every_ladder_with_the_counted_one_on_top_and_is_reused()
    {
        using var game = Headless.Launch().IntoHome().Click("Goals");
        var popup = game.Find("Achievement");

        Assert.Equal([4, 1, 2, 3, .. Enumerable.Range(5, 13)],
            Rows().Select(row => int.Parse(row.Child<Label>("Order").Text, CultureInfo.InvariantCulture)));
        // Positions grow upwards, so the first row has the larger Y, and the divider lies between
        // it and the second.
        Assert.InRange(game.Find("Divider").Position.Y, Rows()[1].Position.Y, Rows()[0].Position.Y);
        Assert.False(game.Shows("Goal/Claim"));
        Assert.Equal(32, Goals.archievements.Select(row => row.script.prefKey).Distinct().Count());
        Assert.Same(popup, game.Click("Achievement/Close").Click("Goals").Find("Achievement"));
    }

    [Fact]
    public void A_claim_pays_once_and_brings_up_the_next_step_until_the_next_day()
    {
        using var game = Headless.Launch().ReturnOn(2026, 7, 1);
        // The report is true only when it completes the step: the uses add up to 9, 10 and 12
        // against a goal of 10.
        Assert.Equal([false, true, false], ((int[])[9, 1, 2]).Select(Goals.addUseItemArchievement));
        Assert.True(game.ReturnOn(2026, 7, 1).Shows("Goals/HighLight"));

        game.Click("Goals").Click("Goal/Claim");
        // Picking it directly after the click must add nothing to the 400 coins.
        Goals.archievements[8].script.setPicked();

        Assert.Equal(400, GamePref.getCoin());
        // The 12 uses carry over to the next step, whose goal is 30, and only the next day sets
        // both back.
        Assert.Equal(("Use 30 health or freeze items", """<color="#00ffff">12</color>/30"""), Reading(Rows()[0]));
        Assert.False(game.Shows("Goals/HighLight"));

        game.ReturnOn(2026, 7, 2).Click("Goals");
        Assert.Equal(("Use 10 health or freeze items", """<color="#00ffff">0</color>/10"""), Reading(Rows()[0]));
    }

    [Fact]
    public void A_whole_ladder_can_be_claimed_and_its_chests_open_at_once()
    {
        using var game = Headless.Launch().IntoHome();
        // Fifty matches complete every step at once, so three claims in a row finish the ladder
        // and its row goes, leaving 16 of 17.
        Goals.addPlayTwoPlayerModeArchievement(50);

        game.Click("Goals").Run(1.5f);
        game.Click("Goal/Claim").Click("Goal/Claim").Click("Goal/Claim");

        Assert.Equal(16, Rows().Count);
        Assert.Same(ShopChestList.chests[0], Scenes.Find<OpenChestPopupController>()?.chest);
    }

    [Fact]
    public void One_that_is_not_daily_is_scrolled_to_and_can_be_earned_again()
    {
        using var game = Headless.Launch().IntoHome();
        for (var round = 1; round <= 2; round++)
        {
            Goals.setOnlineTopAchievement(rank: 4);
            Assert.True(game.Shows("Goals/HighLight"));
            game.Click("Goals").Run(1.5f);

            game.Click("Goal/Claim");

            Assert.Equal(round * 1000, GamePref.getCoin());
            // Each claim raises the goal by one and keeps the count: 1/2 after the first round,
            // 2/3 after the second.
            Assert.Equal(("Reach rank 5 online", $"""<color="#00ffff">{round}</color>/{round + 1}"""), Reading(Rows()[11]));
            game.Press(Key.Back);
        }
    }

    [Fact]
    public void The_weapon_of_the_day_is_an_owned_one_or_the_cheapest_other()
    {
        using var game = Headless.Launch();
        WeaponPref.weapons[1].buy(free: true);
        WeaponPref.weapons[7].buy(free: true);
        var goal = Goals.archievements[15].script;

        // Resetting the goal makes it choose a weapon again. With four equally likely weapons, the
        // chance that 60 draws miss a given one is 0.75 to the power of 60, about 3 in 100
        // million.
        var chosen = Enumerable.Range(0, 60).Select(_ =>
        {
            goal.resetArchievement();
            return Goals.AchievementWeaponKillEnemy();
        });

        Assert.Equal([0, 1, 2, 7], chosen.Distinct().Order());
    }

    /// <summary>
    /// Searched afresh at each call, because a claim changes which rows there are.
    /// </summary>
    static List<SceneObject> Rows() => Headless.FindAll("Achievement/Goal");

    static (string, string) Reading(SceneObject row) => (row.Child<Label>("Description").Text, row.Child<Label>("Count").Text);
}
