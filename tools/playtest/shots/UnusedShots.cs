/*
 * Photographs the trials of a weapon and an armor with the offers that follow the player's death,
 * the revival for diamonds, and the test panel. Each shot brings its game straight to the screen
 * in question.
 */
namespace Brantle.Playtest;

static class UnusedShots
{
    [Shots]
    static void WeaponTrial(Album album)
    {
        // Being invulnerable keeps the player from dying before the twenty kills are done, which
        // would bring the offer too early.
        using var game = Headless.Launch().AtWallet(coins: 15_000, diamonds: 40).IntoTrial(weapon: 6).Invulnerable();
        game.KillOpponents(20).Run(2.5f);
        game.Bot.Shoot(angle: 30, power: 0.8f);
        album.Take(game, "trial");
        album.Take(game.KillPlayer(), "trial-weapon-offer", settle: 2.2f);
        // The window changes while the offer is open, so this also shows whether an open dialog
        // adapts.
        album.Take(game.Resize(1024, 768), "trial-weapon-offer-4x3");
    }

    [Shots]
    static void ArmorTrial(Album album)
    {
        using var game = Headless.Launch().AtWallet(coins: 15_000, diamonds: 40).IntoTrial(armor: 5);
        album.Take(game, "trial-armor");
        album.Take(game.KillPlayer(), "trial-armor-offer", settle: 2.2f);
        album.Take(game.Resize(1680, 720), "trial-armor-offer-21x9");
    }

    [Shots]
    static void DiamondRevive(Album album)
    {
        // With no coins, only the 40 diamonds can pay.
        using var game = Headless.Launch().AtWallet(coins: 0, diamonds: 40);
        game.OpenDiamondRevive();
        album.Take(game, "diamond-revive");
    }

    [Shots]
    static void TestPanel(Album album)
    {
        using var game = Headless.Launch().IntoEndless().WithTestPanel();
        album.Take(game, "test-panel");
        album.Take(game.Click("Keep items"), "test-game");
    }
}
