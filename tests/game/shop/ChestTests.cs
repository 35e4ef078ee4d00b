/*
 * Follows chests from purchase through opening to the coins or armor they give, and checks that
 * they survive a relaunch. The tests set the wallet or the chest counts first, then click through
 * OpenChestPopupController, which shows one owned chest at a time. Balances are read both from the
 * screen and from GamePref, so a prize that was shown but not stored would be noticed.
 */
namespace Brantle.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Chest 2 costs 200 diamonds and pays 2500 coins. The last row could pay for two, so 200 left
    /// proves that the double click bought only one.
    /// </summary>
    [Theory]
    [InlineData(199, 199, 0)]
    [InlineData(200, 0, 2500)]
    [InlineData(400, 200, 2500)]
    public void A_chest_is_paid_for_once_and_pays_once(int diamonds, int diamondsLeft, int coins)
    {
        using var game = Headless.Launch().AtWallet(diamonds: diamonds).IntoShop("Chests");

        game.DoubleClick("Chest 2/Buy").Run(0.5f);
        if (coins > 0) game.DoubleClick("Open").DoubleClick("Collect").Run(1);
        Assert.False(OpenChestPopupController.IsShowing);
        Assert.Equal($"{coins}", game.TextOf("Frame/Coins/Value"));

        game.Relaunch();
        Assert.Equal((diamondsLeft, coins), (GamePref.getDiamond(), GamePref.getCoin()));
        Assert.False(OpenChestPopupController.IsAvailable());
    }

    [Fact]
    public void A_lucky_chest_gives_an_armor_that_the_player_lacks_and_only_coins_once_all_are_owned()
    {
        using var game = Headless.Launch();
        ShopChestList.setPriceInformation([new() { Coin = 7, ArmorPercentage = 100, DiamondPrice = 1 }]);
        // With all other armors owned, a chest sure to give an armor can only draw number 6.
        foreach (var armor in ShopArmorList.armors.Where(armor => armor.index != 6)) armor.pref.buy();
        game.Relaunch().AtWallet(diamonds: 2).IntoShop("Chests");

        game.Click("Chest 1/Buy").Click("Open");
        Assert.Equal(ShopArmorList.armors[6].name, game.TextOf("Armor Prize/Name"));
        Assert.Equal(6, ShopArmorList.getCurrentArmor().index);
        Assert.True(Scenes.Find<ShopCoinController>()!.changedWeapon);

        // Every armor is now owned, so the second chest falls back to its 7 coins alone.
        game.Click("Collect").Click("Chest 1/Buy").Click("Open");
        Assert.Equal("7", game.TextOf("Coins Only/Amount"));
        Assert.False(game.Shows("Armor Prize"));
    }

    [Fact]
    public void Owned_chests_come_up_one_after_the_other_and_the_back_key_opens_and_collects_them()
    {
        using var game = Headless.Launch().AtWallet();
        ShopChestList.chests[0].addNumber(1);
        ShopChestList.chests[2].addNumber(1);
        ShopChestList.chests[2].Open();

        // The popup was opened on chest 2, which gives 4000, and chest 0 then adds 1000. In each
        // round the first Back opens the chest and the second collects.
        foreach (var total in (int[])[4000, 5000])
        {
            game.Press(Key.Back).Press(Key.Back).Run(1);
            Assert.Equal($"{total}", game.TextOf("Coins/Value"));
        }
        Assert.False(OpenChestPopupController.IsShowing);
    }

    [Fact]
    public void Chests_left_unopened_come_up_in_their_order_when_the_home_screen_next_opens_after_the_tutorial()
    {
        using var game = Headless.Launch().AtWallet(diamonds: 300).IntoShop("Chests");
        game.Click("Chest 3/Buy");
        // Chest 0 is added after chest 2 was bought, so coming up first shows that the index
        // decides and not the time of purchase.
        ShopChestList.chests[0].addNumber(1);

        game.Relaunch().Run(3);
        Assert.True(game.Shows("Tutorial/Play Step"));
        Assert.False(OpenChestPopupController.IsShowing);

        // The tutorial held the popup back; it comes up once the home screen is reached.
        game.IntoHome();
        // The amounts are running totals: 1000 from chest 0, then 4000 more from chest 2.
        foreach (var (chest, coins) in new[] { (0, 1000), (2, 5000) })
        {
            Assert.Equal(chest, Scenes.Find<OpenChestPopupController>()?.chest.index);
            game.Click("Open").Click("Collect").Run(1);
            Assert.Equal($"{coins}", game.TextOf("Coins/Value"));
        }
        Assert.False(OpenChestPopupController.IsShowing);
        game.IntoHome();
        Assert.False(OpenChestPopupController.IsShowing);
    }

    [Fact]
    public void A_count_of_chests_that_no_play_could_leave_reads_as_none()
    {
        using var game = Headless.Launch();
        // An impossible count is read as zero rather than as an endless row of popups covering the
        // home screen.
        Settings.Save("chest1", int.MaxValue);

        game.IntoHome().Run(1);

        Assert.False(OpenChestPopupController.IsShowing);
        Assert.True(game.CanClick("SinglePlayer"));
    }

    /// <summary>
    /// Text cut short, a list holding null and an object of the wrong shape all leave the built-in
    /// prices standing.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[null]")]
    [InlineData("""{"Items":7}""")]
    public void Unreadable_stored_terms_change_nothing(string stored)
    {
        using var game = Headless.Launch();
        Settings.Save("ChestPrice", stored);

        Assert.Equal([100, 200, 300], ShopChestList.chests.Select(chest => chest.price));
    }
}
