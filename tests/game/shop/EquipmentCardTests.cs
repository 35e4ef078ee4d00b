/*
 * Covers the shop cards for weapons, armors and items: prices, ways to pay, what is put on after a
 * purchase and how it reaches the player in a running game. Each test fills the wallet, opens a
 * tab of the shop and clicks cards by their ID. Most then relaunch and read the stored balance and
 * equipment, so that a purchase has to be saved as well as shown.
 */
namespace Brantle.Tests;

public sealed class EquipmentCardTests
{
    /// <summary>
    /// The Spearman costs 3000, so the two rows lie on either side of the limit. A refused purchase
    /// opens the coin panel and keeps all 2999 coins.
    /// </summary>
    [Theory]
    [InlineData(3000, true)]
    [InlineData(2999, false)]
    public void A_weapon_is_bought_once_at_its_price_and_one_coin_less_leads_to_the_coins(int coins, bool bought)
    {
        using var game = Headless.Launch().AtWallet(coins).IntoShop("Weapons", ShopHost.Scene);
        Assert.Equal(bought, game.Find("Spearman/Price").Need<PriceTag>().IsAffordable);

        game.DoubleClick("Spearman/Buy");
        // A bought weapon is put to use at once, which turns the one used before back to EQUIP.
        if (bought) Assert.Equal(("IN USE", "EQUIP"), (game.TextOf("Spearman/Info"), game.TextOf("Bowman/Info")));
        else Assert.True(game.Shows("ShopCoinPanel"));

        game.Relaunch();
        Assert.Equal(bought ? (0, 1) : (coins, 0), (GamePref.getCoin(), WeaponPref.GetNextUseWeapon()));
    }

    [Fact]
    public void An_armor_bought_from_the_pause_menu_is_what_the_player_fights_in_once_the_shop_closes()
    {
        using var game = Headless.Launch();
        GamePref.addCoin(7500);
        game.IntoEndless();
        // The skill dial comes only with the armor, so it must be missing here for its later
        // presence to mean anything.
        Assert.False(game.Shows("Skill Slot/Dial"));

        game.Press(Key.Back).Click("PauseMenu/Armors").Run(0.6f);
        game.Click("santa/Buy").Press(Key.Back).Run(1);

        var player = game.Bot.Player!;
        // The fight was already running when the armor was bought, so the new maximum has to reach
        // the living player without a restart.
        Assert.Equal(110, player.health.maximumHealth);
        Assert.Contains(player.Object.AllBelow<Image>(), image => image.Sprite?.Name == "armors/santa/head");
        Assert.True(game.Shows("Skill Slot/Dial"));
    }

    [Fact]
    public void An_armor_bought_an_hour_before_the_clock_goes_back_two_stays_owned_and_is_not_charged_again()
    {
        using var game = Headless.Launch();
        game.AtWallet(7500).IntoShop("Armors").ScrollTo("santa");
        game.Click("santa/Buy").Run(0.5f);

        // One hour forward and two back leaves the clock an hour before the purchase. An armor
        // whose ownership was judged by comparing times would look unbought here.
        game.Clock.Now += TimeSpan.FromHours(1) - TimeSpan.FromHours(2);
        game.Relaunch().AtWallet().IntoShop("Armors").ScrollTo("santa");

        Assert.Equal((false, true, 0L), (game.Shows("santa/Buy"), ShopArmorList.armors[1].isHasBought(), GamePref.getCoin()));
    }

    [Fact]
    public void A_weapon_bought_from_the_pause_menu_is_in_the_hand_of_the_player_once_the_shop_closes()
    {
        using var game = Headless.Launch();
        GamePref.addCoin(7000);

        game.IntoEndless().Press(Key.Back).Click("PauseMenu/Weapons").Run(0.6f);
        game.Click("Snowboy/Buy").Press(Key.Back).Run(1);

        // The pause stopped the game, so a time scale of 1 shows that closing the shop also
        // resumed it.
        Assert.Equal(("Snowboy", 1f), (game.Bot.Player!.archer.StickmanTemplate, Time.Scale));
    }

    [Fact]
    public void An_armor_card_reads_as_the_ways_to_get_the_armor_and_none_as_locked()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Armors");
        // The first armor is left out, as it has no price to show. The others show their coin
        // price if above zero and their diamond price otherwise, and mention videos only when some
        // can be watched for them.
        foreach (var armor in ShopArmorList.armors.Skip(1))
        {
            var read = game.ScrollTo(armor.ID).TextsOn(game.Find(armor.ID));

            Assert.DoesNotContain("Locked", read);
            Assert.Contains($"{(armor.price > 0 ? armor.price : armor.DiamondPrice)}", read);
            Assert.Equal(armor.video > 0, read.Contains(ArmorText.Videos(armor)));
        }
    }

    /// <summary>
    /// The rows with 15000 coins and 1000 diamonds hold exactly twice the price, so a double click
    /// that charged twice would leave nothing instead of 7500 or 500.
    /// </summary>
    [Theory]
    [InlineData(1, "Buy", 7500, 0, true, 0, 0)]
    [InlineData(1, "Buy", 7499, 0, false, 7499, 0)]
    [InlineData(1, "Buy", 15000, 0, true, 7500, 0)]
    [InlineData(3, "Buy With Diamonds", 0, 500, true, 0, 0)]
    [InlineData(3, "Buy With Diamonds", 0, 499, false, 0, 499)]
    [InlineData(3, "Buy With Diamonds", 0, 1000, true, 0, 500)]
    public void An_armor_is_bought_once_at_its_price(
        int armor, string button, int coins, int diamonds, bool worn, int coinsLeft, int diamondsLeft)
    {
        using var game = Headless.Launch().AtWallet(coins, diamonds).IntoShop("Armors");
        var card = ShopArmorList.armors[armor].ID;

        game.ScrollTo(card).DoubleClick($"{card}/{button}");
        Assert.Equal(worn, game.Shows($"{card}/In Use"));

        game.Relaunch();
        Assert.Equal((coinsLeft, diamondsLeft), (GamePref.getCoin(), GamePref.getDiamond()));
        Assert.Equal(worn ? armor : 0, ShopArmorList.getCurrentArmor().index);
    }

    [Fact]
    public void Only_watched_videos_count_toward_an_armor_and_the_last_one_puts_it_on()
    {
        using var game = Headless.Launch().AtWallet();
        // Starting at 18 of 20, the failed video and the one left early add nothing and the
        // watched one makes 19. The next reaches 20, which gives the armor and puts it on.
        ShopArmorList.armors[2].pref.addAds(18);
        game.IntoShop("Armors");

        foreach (var outcome in (AdOutcome[])[AdOutcome.Failed, AdOutcome.Left, AdOutcome.Watched])
            game.Watch("xcap/Watch", outcome);
        Assert.Equal("(<color=#FFDD18>19</color>/20)", game.TextOf("xcap/Watch"));

        game.Watch("xcap/Watch", AdOutcome.Watched);
        Assert.True(game.Shows("xcap/In Use"));
        game.Click("none/EQUIP");
        Assert.True(game.Shows("none/In Use") && game.Shows("xcap/EQUIP"));
        Assert.False(game.Shows("Try"));
    }

    [Fact]
    public void A_stored_armor_whose_pictures_are_missing_has_a_card_without_them()
    {
        using var game = Headless.Launch();
        // The known armors are kept in front, and the added one has an ID for which there are no
        // pictures.
        ShopArmorList.updateArmorsInformation(
            [.. ShopArmorList.armors, new() { index = 11, ID = "guest", name = "Guest", price = 5 }]);

        game.Relaunch().AtWallet().IntoShop("Armors");

        Assert.Equal("Guest", game.TextOf("guest/Name"));
        // The image is switched off rather than left to draw without a sprite.
        Assert.False(game.Find("guest/Picture").Need<Image>().Enabled);
    }

    [Fact]
    public void Items_are_sold_one_by_one_while_the_coins_reach()
    {
        using var game = Headless.Launch().AtWallet(coins: 299).IntoShop("Items");

        // Each item costs 50, so five purchases take 250 of the 299 coins and leave 49. The sixth
        // click, on Shield, is one coin short and buys nothing.
        foreach (var item in (string[])["Health", "Shield", "Freeze", "Power", "Power", "Shield"]) game.Click($"{item}/Buy");
        Assert.Equal(("7", "49"), (game.TextOf("Power/Number"), game.TextOf("Frame/Coins/Value")));
        Assert.Same(Skin.Button(Tone.Grey), game.Find("Health/Buy").Need<Image>().Sprite);

        game.Relaunch();
        // Each item started at 5: the refused second Shield leaves that at 6, while Power was
        // bought twice and stands at 7.
        Assert.Equal(
            (6, 6, 6, 7),
            (ItemPref.getHealthItem(), ItemPref.getShieldItem(), ItemPref.getFreezeItem(), ItemPref.getSuperDamageItem()));
    }
}
