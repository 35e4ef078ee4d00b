/*
 * Plays the tutorial as a newcomer would, by doing what the pointing hand shows, and then disturbs
 * it with misses, pauses, deaths and early exits. The steps come in the order play, aim, bomb,
 * super arrow and praise. Progress is kept in the GuidePref flags, which tests read to see what
 * counts as taught or clear to bring back a single step. InTheTutorial gives a game that already
 * stands at the aiming step.
 */
namespace Brantle.Tests;

public class TutorialTests
{
    /// <summary>
    /// The sizes cover wide, tall and small windows, because the hand's position on screen must
    /// lead to the right target in each of them and for both playing hands.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(2400, 900, false)]
    [InlineData(900, 1200, true)]
    [InlineData(640, 480, false)]
    public void A_fresh_install_is_taught_by_following_the_hand(int width, int height, bool leftHand)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(leftHand);
        game.Resize(width, height).RunUntil(() => game.Shows("Play Step/Hand"));
        game.Run(2);
        game.TapWhereTheHandPoints("Play Step").ChooseEndless();

        game.DragAsTheHandDoes().RunUntil(() => game.Shows("Bomb Step"), seconds: 3);
        Assert.True(Scenes.FindAll<QuillfenCharacter>().Exists(fighter => fighter.lastHitHeadshot));
        var player = game.Bot.Player;
        game.TapWhereTheHandPoints("Bomb Step").RunUntil(() => game.Shows("Super Arrow Step"));
        // The same player object before and after the bomb step shows that the player was not
        // replaced by a new one in between.
        Assert.Same(player, game.Bot.Player);

        game.TapWhereTheHandPoints("Super Arrow Step");
        Assert.Equal(1, player!.archer.weaponID);
        game.Bot.Shoot(game.Bot.Opponents[0]);
        game.RunUntil(() => game.Shows("Praise"), seconds: 2);
        Assert.False(GamePlayGuideController.inGuide.Value);

        game.Relaunch().ThroughHomeIntoEndless().Run(1);
        // After a relaunch neither steps nor praise may show, so completion must have been stored
        // and not just held in memory.
        Assert.False(game.Shows("Steps") || game.Shows("Praise"));
    }

    [Theory]
    [InlineData(-25, 1)]
    [InlineData(70, 1)]
    [InlineData(45, 1)]
    [InlineData(10, -2)]
    public void The_hand_returns_after_a_miss_or_a_pull_too_short_to_shoot(float angle, float power)
    {
        using var game = InTheTutorial();
        game.Bot.Shoot(angle, power);
        game.Run(0.3f);
        // The hand leaves as soon as the player acts, must be back within four seconds, and aiming
        // counts as taught only after a drag that follows it.
        Assert.False(game.Shows("Aim Step/Hand"));

        game.RunUntil(() => game.Shows("Aim Step/Hand"), seconds: 4);
        Assert.False(GuidePref.isAimingGuided.value);
        game.DragAsTheHandDoes().RunUntil(() => GuidePref.isAimingGuided.value, seconds: 3);
    }

    [Fact]
    public void Dawdling_pausing_and_dying_leave_every_step_finishable()
    {
        using var game = InTheTutorial();
        game.Run(70);
        // Seventy idle seconds without a change of health: the opponent must not hurt a player who
        // is still being taught to aim.
        Assert.Empty(game.Bot.Player!.healthChanges);
        game.Click("Item Tab").Press(Key.Back).Press(Key.Back).DragAsTheHandDoes();

        game.Bot.WaitForDeath(seconds: 10);
        game.Press(Key.Back).Run(5);
        game.Press(Key.Back).RunUntil(() => game.Shows("Super Arrow Step"), seconds: 4);

        game.Bot.ShootUntilKill();
        game.Run(15);
        // Kills with ordinary arrows do not finish the super arrow step, and no automatic opponent
        // may turn up until it is done.
        Assert.False(GuidePref.isItemGuided.value);
        Assert.Null(Scenes.Find<AutomaticStickmanController>());

        game.TapWhereTheHandPoints("Super Arrow Step").Bot.ShootUntilKill();
        // The property pattern is also false for null, so the wait covers the time before an
        // opponent exists as well as the time before its first shot.
        game.RunUntil(() => Scenes.Find<AutomaticStickmanController>() is { shotCount: > 0 }, seconds: 15);
        Assert.Equal(2, Scenes.FindAll<ItemSpawnController>().Count);
    }

    [Fact]
    public void Leaving_under_the_falling_bomb_takes_it_away_and_the_next_match_goes_on_from_there()
    {
        using var game = Headless.Launch().SkipTutorials();
        // Clearing this one flag leaves the bomb step as the only one still to be taught.
        GuidePref.isBoomGuided.value = false;
        game.ThroughHomeIntoEndless().Find("Bomb Step");
        game.Click("Pause").Click("PauseMenu/Home").Run(0.2f);
        // inGuide is static and so outlives the scene; left at true it would carry over into the
        // next match.
        Assert.Equal((null, false), (Scenes.Find<BoomController>(), GamePlayGuideController.inGuide.Value));

        game.ThroughHomeIntoEndless().RunUntil(() => game.Shows("Praise") || game.Shows("Super Arrow Step"));
        // The wait ends on either sign, but only praise is right here: the item step was already
        // taught and must not come again.
        Assert.True(game.Shows("Praise") && GuidePref.isBoomGuided.value);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void Aiming_is_taught_with_the_bow_whatever_weapon_was_in_use(int weapon)
    {
        using var game = Headless.Launch();
        Settings.Save(WeaponPref.weaponActiveKey, weapon);
        GamePref.setLeftHand(false);
        game.Open("PlayingScene").Find("Aim Step");
        // The player stands on the left although the right hand is set, which in an ordinary
        // endless run puts the player on the right.
        Assert.Equal((0, true), (game.Bot.Player!.weaponID, game.Bot.Player.Object.Position.X < 0));
    }

    [Fact]
    public void The_replay_button_teaches_the_match_again_but_not_the_home_step()
    {
        using var game = Headless.Launch().SkipTutorials().IntoHome().Click("Settings");
        game.Click(Scenes.Find<GuideButton>()!.Object).Find("Aim Step");
        // The flag for the home step stays set while those for bomb and item are cleared, so a
        // replay begins inside the match.
        Assert.True(GuidePref.isStartGuided.value);
        Assert.False(GuidePref.isBoomGuided.value || GuidePref.isItemGuided.value);
    }

    [Fact]
    public void A_step_whose_player_dies_begins_again_with_the_next_one()
    {
        using var game = InTheTutorial().KillPlayer();
        game.RunUntil(() => game.Bot.CanShoot, seconds: 4);
        game.DragAsTheHandDoes().RunUntil(() => game.Shows("Bomb Step"), seconds: 3);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static Headless InTheTutorial()
    {
        var game = Headless.Launch().Open("PlayingScene");
        game.Find("Aim Step/Hand");
        game.Run(0.5f);
        return game;
    }
}
