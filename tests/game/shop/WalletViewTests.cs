/*
 * Watches how the wallet's labels and effects move, frame by frame, on a headless game. Tests
 * change a balance or call a controller, run a fraction of a second, look at the state midway and
 * then at the end. Two of them stop the time scale, since the shop can be open during a pause and
 * its animations must still finish.
 */
namespace Brantle.Tests;

public sealed class WalletViewTests
{
    [Fact]
    public void A_coin_label_counts_up_to_the_exact_balance_even_in_a_pause_and_drops_at_once()
    {
        using var game = Headless.Launch().AtWallet(coins: 9999);
        Assert.Equal("9999", game.TextOf("Coins/Value"));
        Time.Scale = 0;

        Wallet.GiveCoins(100_000_002);
        game.Run(0.3f);
        // Roughly halfway through the count, so the label must be between the two balances and not
        // at the end already.
        Assert.InRange(CoinViewController.StringToCoin(game.TextOf("Coins/Value")), 40_000_000, 60_000_000);
        game.Run(0.4f);
        // 9999 + 100,000,002 = 100,010,001. A float cannot hold this number, so a label that
        // rounds on its last step would be caught.
        Assert.Equal($"{100_010_001:N0}", game.TextOf("Coins/Value"));

        Assert.True(Wallet.TryPayCoins(100_010_000));
        game.Step(2);
        // A payment is not counted down: two frames later the label already shows what is left.
        Assert.Equal("1", game.TextOf("Coins/Value"));
    }

    [Fact]
    public void A_diamond_label_that_is_shaken_twice_ends_where_it_stood()
    {
        using var game = Headless.Launch().AtWallet();
        var label = game.Find("Diamonds/Label");
        var home = label.Position;

        // The second shake begins while the label is still off its place. It must return to the
        // first position and not to the one where the second shake found it.
        for (var shake = 0; shake < 2; shake++)
        {
            DiamondController.NotEnoughDiamondAll();
            game.Run(0.3f);
            Assert.NotEqual(home, label.Position);
        }
        game.Run(0.3f);
        Assert.Equal(home, label.Position);
    }

    [Fact]
    public void An_animated_grant_flies_its_coins_to_the_label_and_clears_them_away_even_in_a_pause()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins");
        var (window, announced) = (Scenes.Find<ShopCoinController>()!, 0);
        window.lastTouchButton = game.Find("Coin Pack 8");
        window.onCoinAdd.Add(() => announced++);
        // The flight has to go on although the game's time stands still.
        Time.Scale = 0;

        window.addCoin(250);
        game.Run(0.65f);
        var coins = Scenes.Find<CollectedCoinController>()!.Object;
        // Shortly before landing, the coins must be within 60 units of the icon. By 0.85 seconds
        // they are gone and the grant was announced once.
        Assert.InRange(Vector2.Distance(coins.Position, window.coinIcon.Position), 0, 60);
        game.Run(0.2f);

        Assert.Null(Scenes.Find<CollectedCoinController>());
        Assert.Equal(("250", 1), (game.TextOf("Frame/Coins/Value"), announced));
    }

    [Fact]
    public void The_coins_short_dialog_opens_one_shop_on_its_coins_which_is_gone_once_closed()
    {
        using var game = Headless.Launch().AtWallet();
        UniGOFunc.InstantiatePopupAdsSize<NotEnoughCoinController>("Not Enough Coin");
        game.Run(0.5f);

        // The second click must not open another shop, which Single checks.
        game.DoubleClick("Not Enough Coin/Shop").Run(0.5f);
        var window = Assert.Single(Scenes.FindAll<ShopCoinController>());
        Assert.True(game.Shows("ShopCoinPanel"));
        game.Click("Close");
        Assert.False(window.IsAlive());
    }
}
