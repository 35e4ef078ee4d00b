/*
 * Opens the shop window in its two hosts, as an overlay or as a scene of its own, and checks how
 * it is reached, what it shows and what closing it does to the screen behind. Each test launches a
 * headless game, goes to a start screen and then clicks, or calls the controllers that the game's
 * other screens call. The state that outlives a window, such as the preferred weapon, the time
 * scale and the banner, is checked after it has closed.
 */
namespace Brantle.Tests;

public sealed class ShopWindowTests
{
    /// <summary>
    /// Pairs the name of each tab with the panel that must show once it is chosen.
    /// </summary>
    static readonly (string Tab, string Panel)[] Pages =
    [
        ("Weapons", "ShopWeaponPanel"), ("Armors", "ShopArmorPanel"), ("Items", "ShopItemPanel"), ("Chests", "ShopChestPanel"),
        ("Packages", "ShopPackagePanel"), ("Coins", "ShopCoinPanel"), ("Diamonds", "ShopDiamondPanel"),
    ];

    /// <summary>
    /// The same number means another panel in each host: 0 is the armors in the overlay but the
    /// weapons in the scene, and the coins are 2 and 1. The rows list the panels in the order of
    /// their numbers.
    /// </summary>
    [Theory]
    [InlineData(true, "ShopArmorPanel", "ShopWeaponPanel", "ShopCoinPanel")]
    [InlineData(false, "ShopWeaponPanel", "ShopCoinPanel", "ShopPackagePanel", "ShopArmorPanel", "ShopDiamondPanel")]
    public void Each_host_reaches_every_panel_and_numbers_them_as_its_callers_do(bool overlay, params string[] byNumber)
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Items", overlay ? ShopHost.Overlay : ShopHost.Scene);
        foreach (var (tab, panel) in Pages)
        {
            game.ToTab(tab);
            Assert.Equal(panel, ShownPanel(game));
        }
        foreach (var (number, panel) in byNumber.Index())
        {
            Scenes.Find<ShopCoinController>()!.show(number);
            Assert.Equal(panel, ShownPanel(game));
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void A_second_click_on_the_home_shop_button_buys_nothing_that_opened_under_it(float gap)
    {
        using var game = Headless.Launch().IntoHome();
        // Plenty of coins, so that a stray press on a "Buy" button would really buy and change the
        // balance.
        GamePref.addCoin(100_000);
        var shop = game.Find("Shop").Rect.WorldCenter;
        game.Settle(shop);

        game.Tap(shop).Run(gap - 2 * Time.Step);
        // Makes sure that the test has a point: shortly before the second tap, a "Buy" button
        // already lies under the pointer.
        Assert.Equal("Buy", game.Engine.Display.ObjectAt(shop)?.Name);
        game.Tap(shop, after: gap).Run(1);

        Assert.Equal((100_000, true), (GamePref.getCoin(), ShopCoinController.IsOpen));
        Assert.Equal(ShopArmorList.armors[0], ShopArmorList.getCurrentArmor());
    }

    [Fact]
    public void The_overlay_opens_its_own_window_although_the_scene_has_one()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Items", ShopHost.Scene);
        // Remembered before the scene is left, to tell its window from the one that the overlay
        // opens. Single also requires that only one window exists at the end.
        var ofTheScene = ShopCoinController.Instance;

        game.Press(Key.Back).Click("Wallet/Coins");

        Assert.NotSame(ofTheScene, Assert.Single(Scenes.FindAll<ShopCoinController>()));
    }

    [Fact]
    public void Closing_waits_half_a_second_and_reloads_the_scene_only_after_a_change_of_equipment()
    {
        using var game = Headless.Launch().AtWallet(coins: 3000);
        game.Click("Wallet/Coins").Press(Key.Back);
        // Straight after Back the window still counts as open. The half second that follows lets
        // it close.
        Assert.True(ShopCoinController.IsOpen);

        var screen = game.Find("Screen");
        game.Run(0.5f);
        // The purchase changes the equipment, so closing reloads the scene, which shows in the old
        // "Screen" object being destroyed.
        game.ToTab("Weapons").Click("Spearman/Buy").Click("Close");
        Assert.False(screen.IsAlive());

        // The reloaded scene has a new object of that name, so it must be looked up again. The
        // same clicks change no equipment this time, and the object has to survive.
        screen = game.Find("Screen");
        game.IntoShop("Weapons").Click("Spearman/Buy").Click("Close");
        Assert.False(ShopCoinController.IsOpen);
        Assert.True(screen.IsAlive());
    }

    /// <summary>
    /// -1 stands for no preference, in which case the card of weapon 7, the one in use, is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(-1, "StickmanGrenade")]
    [InlineData(3, "StickmanKnife")]
    public void The_card_of_the_preferred_weapon_or_else_of_the_one_in_use_comes_into_view(int preferred, string card)
    {
        using var game = Headless.Launch().AtWallet();
        WeaponPref.weapons[7].setActive();
        ShopCoinController.PreferWeaponID.Value = preferred;

        Scenes.Find<CoinViewController>()!.showWeapons();
        game.Run(0.5f);

        var (view, shown) = (game.Find("List").Rect.WorldArea, game.Find(card).Rect.WorldArea);
        // Cutting the card's area down to the list's area changes nothing only if the whole card
        // is in view.
        Assert.Equal(shown, shown.Intersect(view));
        // The preference serves one opening and is then reset, so the next one falls back on the
        // weapon in use.
        Assert.Equal(-1, ShopCoinController.PreferWeaponID.Value);
    }

    [Fact]
    public void A_match_waits_while_the_shop_that_its_item_bar_opened_hides_it()
    {
        using var game = Headless.Launch().IntoEndless();
        // Goes round twice, because the match must pause and resume on a second visit just as on
        // the first.
        for (var visit = 0; visit < 2; visit++)
        {
            ItemPanelController.Instance.notEnoughCoin();
            game.Run(0.6f);
            Assert.Equal(("ShopPackagePanel", 0), (ShownPanel(game), Time.Scale));

            game.Press(Key.Back);
            Assert.Equal((false, 1), (ShopCoinController.IsOpen, Time.Scale));
        }
    }

    [Fact]
    public void The_banner_keeps_off_the_window_and_comes_back_after_it()
    {
        using var game = Headless.Launch().IntoHome().Open("LevelScene");
        game.RunUntil(() => game.Shows(HouseAds.BannerTemplate));

        game.IntoShop("Weapons", ShopHost.Scene);
        Assert.False(game.Shows(HouseAds.BannerTemplate));
        game.Press(Key.Back);
        Assert.True(game.Shows(HouseAds.BannerTemplate));

        // Nothing is asserted after this: it is enough that a relaunch with the overlay open does
        // not throw.
        game.IntoShop("Weapons").Relaunch();
    }

    [Fact]
    public void Sales_and_watched_videos_are_reported()
    {
        using var game = Headless.Launch().AtWallet(coins: 3000).IntoShop("Weapons");

        // The 3000 coins pay for the Spearman but then fall short for the Snowboy, which gives one
        // success and one failure.
        game.Click("Spearman/Buy").Click("Snowboy/Buy");
        game.ToTab("Coins").Watch("Free Coins/Watch", AdOutcome.Watched);
        game.ToTab("Packages").Watch("Free Items/Watch", AdOutcome.Watched);

        string[] events =
        [
            "Success Weapon Spearman", "Fail Weapon Snowboy",
            "Success Ads Coin", "Success Ads Health", "Success Ads Power", "Success Ads Shield",
        ];
        var reported = File.ReadAllText(Path.Combine(game.DataFolder, Analytics.FileName));
        // The quotes are part of the search, so a longer event name that merely contains the text
        // does not count. The single video for the free items has to leave three entries.
        Assert.All(events, text => Assert.Contains($"\"{text}\"", reported));
    }

    /// <summary>
    /// Single throws unless exactly one panel is active, so each use also checks that the panels
    /// never overlap.
    /// </summary>
    static string ShownPanel(Headless game) => game.Find("Panels").Children.Single(panel => panel.Active).Name;
}
