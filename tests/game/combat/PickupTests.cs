/*
 * Checks things that fall into the arena to be shot or collected. Pickups are dropped in front of
 * the player and shot by the bot, and their effect is read from health, shield, ice or weapon set.
 * The spawner tests drive its timer and its stop and start calls, and the coin test follows the
 * payment and the flight to the label.
 */
namespace Brantle.Tests;

public sealed class PickupTests
{
    [Theory]
    [InlineData("Health Item", "healed")]
    [InlineData("Health Potion", "healed")]
    [InlineData("Shield Item", "shielded")]
    [InlineData("Freeze Item", "froze")]
    [InlineData("Super Arrow Item", "armed")]
    [InlineData("Video Gift", null)]
    public void A_pickup_that_is_shot_as_it_falls_takes_effect_at_once(string name, string? effect)
    {
        using var game = Headless.Launch().IntoTruce();
        var player = game.Bot.Player!;
        // Leaves room for healing; at full health a heart would seem to do nothing, or "healed"
        // would hold for all pickups.
        player.health.addHealth(-30);
        var pickup = game.Drop(Template.Load(name), -200, 60);
        game.Bot.Shoot(pickup.Need<Collider>());
        game.Step(2);

        (string Name, bool Holds)[] effects =
        [
            ("healed", player.health.currentHealth == player.health.maximumHealth),
            ("shielded", player.Object.Below<ShieldController>() is not null),
            ("froze", game.Bot.Opponents[0].freeze),
            ("armed", player.archer.weaponID == 1),
        ];
        // Exactly one effect may hold. For the Video Gift any one of them will do, so the expected
        // name falls back to the one that was found.
        var shown = Assert.Single(effects, candidate => candidate.Holds).Name;
        Assert.Equal((effect ?? shown, false, true), (shown, pickup.IsAlive(), game.Shows("Burst")));
    }

    [Fact]
    public void A_pickup_that_a_volley_passes_through_is_taken_once()
    {
        using var duel = new Duel("StickmanMagicCard");
        var heart = Template.Load("Health Item").Clone(duel.Control.Object.NearestCanvas());
        (heart.Position, heart.Need<Body>().GravityScale) = (new(-200, -90), 0);
        duel.ArmSuper();
        duel.Player.health.setMaximumHealth(1000);
        // Leaves 100 of 1000. One heart adds 100 and makes 200; a second arrow of the volley
        // taking it again would make 300.
        duel.Player.health.addHealth(-900);
        duel.Shoot(0);
        duel.Game.RunUntil(() => !heart.IsAlive());

        Assert.Equal(200, duel.Player.health.currentHealth);
    }

    [Fact]
    public void A_spawner_drops_on_its_timer_holds_when_told_and_what_is_missed_is_cleared_away()
    {
        using var game = Headless.Launch();
        // With 5 to 6 seconds between drops, nothing may be there at 4.9 and one pickup must be at
        // 6.1.
        game.Open(Arena.Bounds(), Pickups.Spawner(first: -1, min: 5, max: 6).As(out ItemSpawnController spawner));
        game.Run(4.9f);
        Assert.Empty(spawner.Object.Children);
        game.Run(1.2f);
        var pickup = Assert.Single(spawner.Object.Children);

        spawner.stopAll();
        var held = pickup.Position;
        // Enough for several drops, yet the pickup hangs still and no other joins it: stopAll
        // holds the timer as well as the fall.
        game.Run(20);
        Assert.Equal(held, Assert.Single(spawner.Object.Children).Position);

        spawner.enableAll();
        game.RunUntil(() => !pickup.IsAlive());
        // Once released it falls past the lower edge of the stage before it is removed.
        Assert.True(pickup.Position.Y < Screen.Stage.Min.Y);
    }

    [Fact]
    public void Nothing_is_dropped_once_the_endless_run_is_over()
    {
        using var game = Headless.Launch().IntoTruce();
        var spawner = PlayingSceneController.Instance.videoRewardSpawner;
        spawner.genNewItem();
        PlayingSceneController.Instance.gameOver(5);
        // The run has ended, so this call must add nothing to the one pickup from before.
        spawner.genNewItem();
        Assert.Single(spawner.Object.Children);
    }

    [Fact]
    public void A_coin_is_paid_once_and_flies_to_the_label()
    {
        using var game = Headless.Launch().IntoTruce();
        var coin = game.Drop(Template.Load("CoinTake"), 0, 0);
        // Long enough for the coin to pay, fly up and remove itself; its last position can still
        // be read afterwards.
        game.Run(2.2f);

        Assert.Equal(("10", 10, false),
            (game.TextOf("Coins/Value"), PlayingSceneController.Instance.collectedCoin, coin.IsAlive()));
        Assert.True(coin.Position.Y > 280);
    }
}
