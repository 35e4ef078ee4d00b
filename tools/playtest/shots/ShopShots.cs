/*
 * Photographs the shop's tabs, purchases, free rewards and chests, on their own and over other
 * screens. Each shot prepares ownership and wallet, enters the shop at a given tab, then clicks
 * through it, with a picture after each step. The clicks form chains: a later one finds its button
 * only if the earlier ones opened the right dialog.
 */
namespace Brantle.Playtest;

static class ShopShots
{
    [Shots]
    static void Panels(Album album)
    {
        using var game = Headless.Launch();
        // One owned weapon, one bought armor and one with seven ads to its credit make the panels
        // show cards in different states.
        WeaponPref.weapons[1].buy(free: true);
        ShopArmorList.armors[1].pref.buy();
        ShopArmorList.armors[2].pref.addAds(7);
        album.Take(game.AtWallet(coins: 8450, diamonds: 220).IntoShop("Weapons"), "shop-weapons");
        album.Take(game.ScrollTo("StickmanGrenade"), "shop-weapons-end");
        album.Take(game.ToTab("Armors"), "shop-armors");
        foreach (var index in (int[])[4, 7, 10])
            album.Take(game.ScrollTo(ShopArmorList.armors[index].ID), $"shop-armors-{index}");
        foreach (var tab in (string[])["Items", "Chests", "Packages", "Diamonds", "Coins"])
            album.Take(game.ToTab(tab), $"shop-{tab.ToLowerInvariant()}");
    }

    [Shots]
    static void NarrowPanels(Album album)
    {
        using var game = Headless.Launch();
        // The armor with seven ads appears here too, to try its card at 1024 by 768, which is 4:3.
        ShopArmorList.armors[2].pref.addAds(7);
        game.Resize(1024, 768).AtWallet(coins: 8450, diamonds: 220).IntoShop("Armors");
        album.Take(game.ScrollTo(ShopArmorList.armors[4].ID), "shop-armors-4x3");
        album.Take(game.ToTab("Coins"), "shop-coins-4x3");
    }

    [Shots]
    static void Coins(Album album)
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins", ShopHost.Scene);
        // The ad's end is scripted before the first click on Watch, so the reward is paid without
        // anybody sitting through a video.
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        album.Take(game.Click("Free Coins/Watch").Click("Free Reward/Watch"), "shop-free-reward");
        album.Take(game.Click("Accept"), "shop-free-reward-paid");
        album.Take(game.Click("Accept").Click("Coin Pack 7/Get"), "shop-confirmation");
        // A settling time of only 0.2 seconds catches the coins before they arrive.
        album.Take(game.Click("Accept"), "shop-coins-flying", settle: 0.2f);
        // The network goes only now, since the clicks above needed a video to be watched.
        Network.IsReachable = false;
        album.Take(game.ToTab("Packages").Click("Free Items/Watch"), "shop-no-video");
    }

    [Shots]
    static void Chest(Album album)
    {
        // The two values set below, 0 for the first chest and 100 for the third, settle what each
        // will hold, so that chest 3 gives the armor and chest 1 the coins that the pictures are
        // named after.
        using var game = Headless.Launch().AtWallet(diamonds: 400).IntoShop("Chests");
        (ShopChestList.chests[0].RewardChampion, ShopChestList.chests[2].RewardChampion) = (0, 100);
        album.Take(game.Click("Chest 3/Buy"), "chest-closed");
        album.Strip(game.Click("Open"), "chest-opening", Area.Around(default, new(640, 680)),
            frames: 12, stepsBetween: 7, zoom: 0.4f);
        album.Take(game, "chest-armor");
        album.Take(game.Click("Collect").Click("Chest 1/Buy").Click("Open"), "chest-coins", settle: 1.4f);
    }

    [Shots]
    static void ShortOfCoins(Album album)
    {
        using var game = Headless.Launch().AtWallet(coins: 12450, diamonds: 120);
        // The popup is created directly, without a purchase that fails for lack of coins.
        UniGOFunc.InstantiatePopupAdsSize<NotEnoughCoinController>("Not Enough Coin");
        album.Take(game, "not-enough-coins");
    }

    [Shots]
    static void OverOtherScreens(Album album)
    {
        using var game = Headless.Launch();
        game.Resize(1024, 768).IntoHome().Open("LevelScene").Run(1);
        album.Take(game.IntoShop("Chests", ShopHost.Scene), "shop-level-map-4x3");
        // The first Back leaves the shop; the second, pressed in the endless match, brings up the
        // pause menu whose Armors button is clicked next. 1680 by 720 is 21:9.
        game.Resize(1680, 720).Press(Key.Back).IntoEndless().Press(Key.Back);
        album.Take(game.Click("PauseMenu/Armors"), "shop-pause-21x9");
    }
}
