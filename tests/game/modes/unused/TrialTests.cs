/*
 * Plays trial matches for a weapon or an armor in a headless game, from the first shot to the
 * offer that follows the player's death. Most tests enter with IntoTrial, reach a score or a death
 * through the kill helpers, and then compare texts, wallet, ownership and the active scene. The
 * static import brings in the difficulty values of AutomaticStickmanController, which are read
 * straight after a given number of kills.
 */
using System.Globalization;
using static Brantle.Game.AutomaticStickmanController;

namespace Brantle.Tests;

public class TrialTests
{
    /// <summary>
    /// These are indexes into WeaponPref.weapons, and below into ShopArmorList.armors. A 0 for
    /// either means that it is not the thing on trial.
    /// </summary>
    const int Spear = 1;
    const int Santa = 1, Witch = 3, Cowboy = 5;

    [Theory]
    [InlineData(Spear, 0, "Weapon Offer", 0)]
    [InlineData(0, Santa, "Armor Offer", 99)]
    public void A_trial_is_played_to_its_offer_which_closes_into_the_shop(int weapon, int armor, string offer, int best)
    {
        using var game = Headless.Launch();
        GamePref.updateScore(best);
        game.IntoTrial(weapon, armor);
        Assert.Equal(weapon, game.Bot.Player!.weaponID);
        game.Bot.ShootUntilKill(Aim.Chest);
        game.Bot.WaitForDeath();
        var score = int.Parse(game.TextOf("Score/Value"), CultureInfo.InvariantCulture);
        // The range keeps the score strictly between the two stored bests, so the Math.Max further
        // down picks the new score over 0 in one case and keeps 99 in the other.
        Assert.InRange(score, 1, 98);

        // The player is dead by now, so this late call must change neither the score on show nor
        // the stored best. Both are compared with the score read before it.
        TrialSceneController.instance.Value!.addScore(Scenes.Find<AutomaticStickmanController>()!.archer);
        game.Run(1.2f);
        Assert.False(game.Shows(offer));
        game.Run(0.5f);
        Assert.Equal(($"{score}", Math.Max(best, score)), (game.TextOf("Score/Value"), GamePref.getScore()));

        game.Click($"{offer}/Close").Run(1);
        Assert.Equal(("HomeScene", true), (Scenes.ActiveName, ShopCoinController.IsOpen));
    }

    [Fact]
    public void The_armor_on_trial_is_worn_in_place_of_the_player_s_own()
    {
        using var game = Headless.Launch().Wearing("cowboy");
        // Both trials start with the same armor put on beforehand, so the ratio shows what the
        // armor on trial changes: 1.1 times the health of the weapon trial.
        var plain = game.IntoTrial(weapon: Spear).Bot.Player!.health.maximumHealth;
        var dressed = game.IntoTrial(armor: Santa).Bot.Player!.health.maximumHealth;
        Assert.Equal(1.1f, dressed / plain, 0.001f);
    }

    [Fact]
    public void The_match_gets_harder_kill_by_kill()
    {
        using var game = Headless.Launch().IntoTrial(weapon: Spear).Invulnerable();
        // Kills add up over the calls to 6, 12, 20 and 30. The barrier is absent at 6 and present
        // at 12, and by 30 two opponents stand at once while the shoot delay has come down from
        // 3.5 to 3.
        game.KillOpponents(6);
        Assert.Equal((2, 4, false), (perfectShotCountMin.Value, perfectShotCountMax.Value, game.Shows("Barrier Panel")));
        game.KillOpponents(6);
        Assert.Equal((3, 3.5f, true), (perfectShotCountMax.Value, shootDelay.Value, game.Shows("Barrier Panel")));
        AssertMoves(game);

        game.KillOpponents(8).KillOpponents(10).Run(3);
        Assert.Equal(("30", 2, 3), (game.TextOf("Score/Value"), game.Bot.Opponents.Count, shootDelay.Value));

        game.KillPlayer();
        // A player generated this late has to come with a shield and to move as the first one did,
        // so the state of the match must reach new players too.
        TrialSceneController.instance.Value!.generatePlayer();
        game.Run(1);
        Assert.NotNull(game.Bot.Player!.Object.Below<ShieldController>());
        AssertMoves(game);
    }

    [Fact]
    public void The_barrier_turns_in_every_second_minute()
    {
        using var game = Headless.Launch().IntoTrial().Invulnerable();
        var barrier = TrialSceneController.instance.Value!.barrierPanel.Need<StateMachine>();
        List<bool> turning = [];
        for (var minute = 0; minute < 4; minute++)
        {
            // The first run is a second short, so the samples fall at 59, 119, 179 and 239
            // seconds, just before each minute ends. Whole minutes would sample right on the
            // change.
            game.Run(minute == 0 ? 59 : 60);
            turning.Add(barrier.GetFlag("Rotate"));
        }
        Assert.Equal([false, true, false, true], turning);
    }

    [Fact]
    public void Without_places_for_a_pair_the_single_spawner_stays()
    {
        using var game = Headless.Launch().IntoTrial(weapon: Spear).Invulnerable();
        // The places have to be gone before the kills bring on the next spawn. Starting from 19
        // spares the test the long climb to a late score.
        game.Find(SpawnerLayout.PairPlacesName).Destroy();
        TrialSceneController.instance.Value!.atomscore = 19;
        game.KillOpponents(2).Run(12);
        Assert.Single(game.Bot.Opponents);
    }

    [Theory]
    [InlineData(2999, false, 2999, false)]
    [InlineData(3000, false, 0, true)]
    [InlineData(3000, true, 3000, true)]
    public void The_weapon_is_paid_for_once(long coins, bool owned, long coinsLeft, bool playsOn)
    {
        using var game = Headless.Launch();
        GamePref.addCoin(coins);
        if (owned) WeaponPref.weapons[Spear].buy(free: true);
        game.IntoTrial(weapon: Spear).KillPlayer().Run(2);
        game.DoubleClick("Weapon Offer/Buy").Step(2);

        Assert.Equal((coinsLeft, playsOn), (GamePref.getCoin(), Scenes.ActiveName == "PlayingScene"));
        // A weapon owned beforehand lets play go on without payment but is not made the active
        // one; only a purchase made here does that.
        Assert.Equal(playsOn && !owned, WeaponPref.weapons[Spear].isActive());
    }

    [Theory]
    [InlineData(Santa, "Coins", 7499, 500, false)]
    [InlineData(Santa, "Coins", 7500, 0, true)]
    [InlineData(Witch, "Diamonds", 7500, 499, false)]
    [InlineData(Witch, "Diamonds", 0, 500, true)]
    public void The_armor_is_sold_in_its_own_currency(int armor, string button, int coins, int diamonds, bool sold)
    {
        using var game = Headless.Launch().AtWallet(coins, diamonds).IntoTrial(armor: armor);
        game.KillPlayer().Run(2);
        Assert.Single(game.Find("Armor Offer/Prices/Row").Children, child => child.Active);
        game.DoubleClick($"Armor Offer/{button}").Step(2);

        // Each sale starts with exactly the price, 7500 coins or 500 diamonds, and so empties the
        // wallet; a double charge could not be met. One unit less must leave both currencies and
        // the worn armor as they were, even with 7500 coins beside 499 diamonds.
        Assert.Equal(sold ? (0, 0) : (coins, diamonds), ((int)GamePref.getCoin(), GamePref.getDiamond()));
        Assert.Equal(sold ? armor : 0, ShopArmorList.getCurrentArmor().index);
        Assert.Equal(sold ? "PlayingScene" : "TrialScene", Scenes.ActiveName);
    }

    [Fact]
    public void The_last_video_grants_the_armor()
    {
        using var game = Headless.Launch();
        ShopArmorList.armors[Cowboy].pref.addAds(38);
        game.IntoTrial(armor: Cowboy).KillPlayer().Run(2);
        // From 38 the failed video adds nothing and the watched one makes 39. The next reaches 40,
        // which grants the armor and starts play.
        game.Watch("Armor Offer/Videos", AdOutcome.Failed).Watch("Armor Offer/Videos", AdOutcome.Watched);
        Assert.Equal("(<color=#FFDD18>39</color>/40)", game.TextOf("Armor Offer/Videos"));

        game.Watch("Armor Offer/Videos", AdOutcome.Watched).Step(2);
        Assert.Equal((Cowboy, "PlayingScene"), (ShopArmorList.getCurrentArmor().index, Scenes.ActiveName));
    }

    [Fact]
    public void The_demonstration_s_volleys_halt_at_the_end_point_and_are_replaced()
    {
        using var game = Headless.Launch();
        var demo = new TenisTrialAnimationController { ShotPeriod = 2, Force = 400, ShotAngles = [0, 30] };
        game.Open(new SceneObject("Demo",
            new SceneObject("From").At(-100, 0).As(out demo.ShotPoint),
            new SceneObject("To").At(100, 0).As(out demo.EndPoint),
            Projectiles.Build(Weapons.Bow.Missile).Inactive().As(out demo.Tenis)).With(demo)).Run(2.5f);

        // Two angles make two arrows a volley. Keeping this list lets the end of the test tell
        // replacement from piling up: two arrows again, and none of these alive.
        var volley = Scenes.FindAll<ArrowController>();
        Assert.Equal(2, volley.Count);
        Assert.All(volley, ball => Assert.InRange(ball.Object.Position.X, 100, 115));
        Assert.All(volley, ball => Assert.False(ball.Object.Below<Image>()!.Enabled));
        game.Run(1);
        Assert.Equal((2, false), (Scenes.FindAll<ArrowController>().Count, volley.Exists(ball => ball.IsAlive())));
    }

    static void AssertMoves(Headless game)
    {
        var before = game.Bot.Player!.Object.Position;
        game.Run(0.7f);
        var travel = game.Bot.Player.Object.Position - before;
        // The player has to travel up or down by more than one unit in 0.7 seconds while staying
        // within one unit sideways.
        Assert.True(Math.Abs(travel.X) < 1 && Math.Abs(travel.Y) > 1, $"The player moved by {travel}.");
    }
}
