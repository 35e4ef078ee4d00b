/*
 * Plays endless runs from start to game over and checks what they pay, store and show, how pausing
 * and messages hold the time, and how the opponents develop. The bot plays through aimed shots,
 * while KillOpponent and KillPlayer bring about an outcome directly where the shooting is not the
 * point. A headshot counts 2 and another kill 1, and each point is worth two coins. Most tests
 * start at IntoEndless; the first goes through the home scene to cover the whole way.
 */
namespace Brantle.Tests;

public class EndlessTests
{
    /// <summary>
    /// Read anew on each use because a replay builds a new controller; a test that needs the old
    /// one must keep it in a variable.
    /// </summary>
    static PlayingSceneController Run => PlayingSceneController.i!;

    [Fact]
    public void A_run_from_launch_to_game_over_leaves_its_coins_and_its_best_score()
    {
        using var game = Headless.Launch(seed: 3).SkipTutorials().ThroughHomeIntoEndless();
        var coins = GamePref.getCoin();
        game.Bot.ShootUntilKill(Aim.Chest);
        game.KillOpponent(headshot: true).Bot.WaitForDeath();
        game.Click("SaveMeMenu/Close");

        // One point for the chest and two for the head make a score of 3, which pays 6 coins.
        Assert.Equal(["3", "3", "6"], new[] { "Score", "Best", "Coin" }.Select(figure => game.TextOf($"Param/{figure}/Value")));
        Assert.True(game.Shows("GameOver/Firework") && game.Shows("Best Run") && game.Shows("GameOver/First Play"));
        game.Click("GameOver/Home").RunUntil(() => Scenes.ActiveName == "HomeScene");

        game.Relaunch();
        const int firstRunOfTheDay = 200;
        // The balance is read after a relaunch, so the daily reward and the run's coins must both
        // have been saved.
        Assert.Equal(coins + 6 + firstRunOfTheDay, GamePref.getCoin());
        Assert.Equal(3, GamePref.getScore());
        Assert.Equal(3, DataManager.GetBestLeader()!.Endless_Score);
    }

    [Fact]
    public void A_run_is_paid_on_the_disk_when_it_ends_and_the_panel_still_counts_the_coins_up()
    {
        using var game = Headless.Launch().Configure(new { online = false });
        game.IntoEndless().KillOpponent(headshot: true).KillPlayer();

        // What a window closed now would leave: the save as it is on the disk, with nothing flushed by the quit.
        var disk = new SettingsStore(game.DataFolder);
        var coins = Digits.Read<long>(EncryptString.SimpleDecrypt(disk.Get("coin", "")));
        Assert.Equal((2, 4 + FirstPlayButtonController.rewardCoin, true), (disk.Get("score", 0), coins, disk.Has("Firstplay")));
        // The payment is on the disk before the panel appears, so closing the window during the
        // wait costs the player nothing.
        Assert.False(game.Shows("GameOver"));

        game.RunUntil(() => game.Shows("GameOver"));
        var label = Scenes.FindAll<CoinViewController>().Single();
        // Taken in the moment the panel appears, when the label must still be below the final sum;
        // one second later it has caught up.
        var counting = label.CurrentCoin;
        game.Run(1);
        Assert.Equal((true, coins, true), (counting < coins, label.CurrentCoin, game.Shows("GameOver/First Play")));
    }

    [Fact]
    public void A_video_doubles_the_coins_once_and_a_lesser_run_leaves_the_best_score()
    {
        using var game = Headless.Launch();
        // A best score of 9 set beforehand makes the coming run, worth 2 points, a lesser one
        // without firework or record.
        GamePref.updateScore(9);
        game.IntoEndless().KillOpponent(headshot: true).KillPlayer().Click("SaveMeMenu/Close").Run(1);
        var coins = GamePref.getCoin();

        HouseAds.ScriptedOutcome = AdOutcome.Failed;
        game.Click("GameOver/Double").Run(1);
        // A failed video pays nothing and must leave the button in place, as the next click needs
        // it.
        Assert.Equal(coins, GamePref.getCoin());
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        game.Click("GameOver/Double").Run(1);

        // The run paid 4 coins; the watched video adds the same again, so the panel shows 8 and
        // the button is gone.
        Assert.Equal(coins + 4, GamePref.getCoin());
        Assert.Equal(("8", "9"), (game.TextOf("Param/Coin/Value"), game.TextOf("Param/Best/Value")));
        Assert.False(game.Shows("GameOver/Double") || game.Shows("GameOver/Firework") || game.Shows("Best Run"));
    }

    [Fact]
    public void Escape_pauses_and_closes_the_shop_before_it_resumes()
    {
        using var game = Headless.Launch().IntoEndless();
        game.Press(Key.Back).Click("PauseMenu/Weapons").Run(1);
        Assert.True(ShopCoinController.IsOpen);

        game.Press(Key.Back).Run(1);
        // The first Back closes just the shop: the menu is still up and time still stands. It
        // takes a second one to resume.
        Assert.Equal((false, true, 0f), (ShopCoinController.IsOpen, game.Shows("PauseMenu"), Time.Scale));
        game.Press(Key.Back);
        Assert.Equal((false, 1f), (game.Shows("PauseMenu"), Time.Scale));

        var first = Run;
        game.Click("Pause").Click("PauseMenu/Replay").Run(0.2f);
        // The old controller must be gone and time must run again, since the replay was chosen
        // while the scale was 0.
        Assert.Equal((false, 1f), (first.IsAlive(), Time.Scale));
    }

    [Fact]
    public void A_message_and_a_video_each_hold_the_match_still_while_they_are_up_and_the_revive_offer_does_not()
    {
        using var game = Headless.Launch().IntoEndless().KillPlayer();
        game.RunUntil(() => game.Shows("SaveMeMenu"));
        var clock = game.TextOf("SaveMeMenu/Time/Value");
        Assert.Equal(1, Time.Scale);

        MessageDialog.Show("Brantle", "Your progress could not be saved.");
        var since = Time.Now;
        game.Run(3);
        // The countdown of the revive offer is read along with the clock, as it must not run out
        // behind a message.
        Assert.Equal((since, clock), (Time.Now, game.TextOf("SaveMeMenu/Time/Value")));
        game.Click("Message Dialog/Accept").Run(1);
        Assert.True(Time.Now > since);

        game.Click("SaveMeMenu/Video");
        since = Time.Now;
        game.Run(2);
        Assert.Equal(since, Time.Now);
        // The video must still be up at this point, or the clock's standing still would prove
        // nothing about it.
        Assert.NotNull(HouseAds.Showing);
    }

    [Fact]
    public void The_pause_menu_can_bring_back_sound_that_was_off_at_launch()
    {
        using var game = Headless.Launch();
        SoundButtonController.enableSound(false);
        game.IntoEndless().Click("Pause");
        Assert.Same(Run.PauseMenu.s_sound_off, Run.PauseMenu.btnSound.Image.Sprite);

        game.Click("PauseMenu/Sound");
        Assert.Equal((true, 1f), (SoundManager.Instance.IsSoundOn, Audio.ListenerVolume));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Item Bar/shield")]
    public void A_press_on_a_button_starts_no_drag(string button)
    {
        using var game = Headless.Launch().IntoEndless();
        game.Run(1);
        // The pointer is kept down because a release would end any drag and hide that one had
        // begun.
        game.Drag(game.Find(button).Rect.WorldCenter, Vector2.Zero, release: false);
        Assert.False(game.Bot.Control!.inDrag);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void The_hand_setting_chooses_the_side_and_both_sides_can_win_and_lose(bool leftHand, int side)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(leftHand);
        game.IntoEndless();
        Assert.Equal(side, Math.Sign(game.Bot.Player!.Object.Position.X));
        // The opponents' spawners must lie on the side opposite the player, whichever hand is set.
        Assert.All(Run.Pairs.Spawners, spawner => Assert.Equal(-side, Math.Sign(spawner.Object.Position.X)));

        game.Bot.ShootUntilKill();
        game.Bot.WaitForDeath();
    }

    [Fact]
    public void A_stored_weapon_outside_the_catalogue_gives_the_bow()
    {
        using var game = Headless.Launch();
        // Written straight to the settings, so the number is met for the first time when the run
        // loads its weapon.
        Settings.Save(WeaponPref.weaponActiveKey, 99);
        Assert.Equal(0, game.IntoEndless().Bot.Player!.weaponID);
    }

    [Fact]
    public void A_lent_weapon_is_offered_for_sale_when_its_run_ends()
    {
        using var game = Headless.Launch();
        (WeaponPref.TrialWeapon.Value, Network.IsReachable) = (2, false);
        Assert.Equal(2, game.IntoEndless().Bot.Player!.weaponID);

        game.KillPlayer().RunUntil(() => game.Shows("YesNoPopup"));
        game.Click("YesNoPopup/BUY").Run(1);
        Assert.True(ShopCoinController.IsOpen && game.Shows("GameOver"));
        // Both values are back at -1: the loan has ended, and the shop has used up the weapon it
        // was asked to present.
        Assert.Equal((-1, -1), (WeaponPref.TrialWeapon.Value, ShopCoinController.PreferWeaponID.Value));
    }

    [Fact]
    public void A_long_run_gets_harder_raises_barriers_drops_rewards_and_leaves_no_litter()
    {
        using var game = Headless.Launch(seed: 5).IntoEndless().Invulnerable();
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        ItemPref.addHealthItem(-1);
        ItemPref.addFreezeItem(-1);
        // Maps a number of kills to the fewest and most shots before a perfect one and the delay
        // between shots, in the order Tuning returns them. Only these points are compared.
        Dictionary<int, (int, int, float)> ramp = new()
        {
            [6] = (3, 6, 4.5f),
            [7] = (2, 4, 4.5f),
            [10] = (1, 4, 3.5f),
            [20] = (1, 3, 3.5f),
            [30] = (1, 3, 3),
        };
        List<int> killsUnderBarrier = [];
        while (Run.atomscore < 60)
        {
            // Counted before the kill, so that the check below sees whether this very kill dropped
            // a reward.
            var gifts = Run.videoRewardSpawner.Object.Children.Count;
            game.KillOpponent();
            var kills = Run.atomscore;
            if (ramp.TryGetValue(kills, out var step)) Assert.Equal(step, Tuning());
            if (Run.Barriers.BarrierShowCount > 0) killsUnderBarrier.Add(kills);
            Assert.True(Run.Barriers.BarrierShowCount == 0 || Scenes.Find<BarrierController>() is not null);
            Assert.Equal(Run.rewardScorePoints.Contains(kills), Run.videoRewardSpawner.Object.Children.Count > gifts);
            // Integer division makes this 0 up to 49 kills, 1 from 50 to 59 and 2 at 60, the
            // number of spawners with a tougher opponent.
            Assert.Equal(kills / 50 + kills / 60, Run.Pairs.Spawners.Count(IsTough));
        }
        Assert.InRange(killsUnderBarrier[0], 5, 31);
        // Counts the unbroken run of kills from the first barrier on: 8, 9, 10, 12 would give 3.
        // The barrier has to last for 6 or 7.
        Assert.InRange(killsUnderBarrier.TakeWhile((kills, i) => kills == killsUnderBarrier[0] + i).Count(), 6, 7);

        game.Bot.Shoot(angle: 70);
        game.KillPlayer().Run(25);
        Assert.InRange(Scenes.FindAll<StickmanUpdater>().Count, 1, 2);
        // After 25 seconds any body that has left the stage, such as the arrow shot steeply
        // upwards, must have been removed.
        Assert.All(Scenes.FindAll<Body>(), body => Assert.True(Screen.Stage.Contains(body.Object.Position), body.Object.Path));
        game.Click("GameOver/Replay").Run(0.2f);
        // The tuning values are static and outlive the scene, so the replay has to set them back
        // from the hardest stage.
        Assert.Equal(ramp[6], Tuning());

        static bool IsTough(AutomaticSpawnController spawner) =>
            spawner.automaticQuillfen.Need<StickmanUpdater>().healthScale > 1;

        static (int, int, float) Tuning() => (
            AutomaticStickmanController.perfectShotCountMin.Value,
            AutomaticStickmanController.perfectShotCountMax.Value,
            AutomaticStickmanController.shootDelay.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pair_comes_when_the_period_is_over_and_single_opponents_return_after_both_have_fallen(int seed)
    {
        using var game = Headless.Launch(seed).IntoEndless().Invulnerable();
        // A period of 0 makes the pair due at once, so it can come as soon as the single opponent
        // has fallen.
        Run.Pairs.TwoStickanGeneratePeriod = 0;
        game.KillOpponent().RunUntil(() => game.Bot.Opponents.Count == 2, seconds: 10.1f);
        Assert.False(Run.mainAutomatic.Spawning);

        game.KillOpponent().Run(5);
        // Five seconds after one of the pair has fallen, the other is still alone: no replacement
        // comes while one stands.
        Assert.Single(game.Bot.Opponents);
        game.KillOpponent().Run(1.8f);
        // Nobody is there after 1.8 seconds and one opponent is after 2.2, which sets the return
        // at about two seconds.
        Assert.Empty(game.Bot.Opponents);
        game.Run(0.4f);
        Assert.True(Assert.Single(game.Bot.Opponents).Object.IsWithin(Run.mainAutomatic.Object));
        Assert.Equal("3", game.TextOf("Score/Value"));
    }
}
