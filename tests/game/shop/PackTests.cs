/*
 * Buys packs and watches reward videos in the shop window, and checks what each grants, what it
 * says and how often it pays. Every test launches its own headless game, and most open the shop on
 * one tab from the wallet screen. Purchases go through a question first, and videos end with an
 * outcome that the test chooses. Items start with a stock of 5 of each kind, which the expected
 * counts include.
 */
namespace Brantle.Tests;

public sealed class PackTests
{
    /// <summary>
    /// One row for each tab that sells packs. The health items are totals that include the starting
    /// 5, so 30 means that 25 were granted.
    /// </summary>
    [Theory]
    [InlineData("Coins", "Coin Pack 2", 7000, 0, 5, true)]
    [InlineData("Diamonds", "Diamond Pack 4", 0, 2875, 5, false)]
    [InlineData("Packages", "Package 2", 3000, 0, 30, true)]
    public void A_pack_is_granted_once_and_only_after_a_question_that_says_it_is_free(
        string tab, string cell, int coins, int diamonds, int healthItems, bool withPerks)
    {
        using var game = Headless.Launch().AtWallet().IntoShop(tab);
        // Switched off first, so that finding it on at the end can only come from the pack.
        PowerButtonPref.SetAuto(false);

        game.Click($"{cell}/Get");
        Assert.Contains("Nothing is charged", MessageDialog.Current!.Text.Text);
        game.Click("Decline").Run(0.5f);
        // Declining must grant nothing, neither currency nor the removal of the ads.
        Assert.Equal((0, 0, false), (GamePref.getCoin(), GamePref.getDiamond(), RemoveAdsPref.IsAdRemoved()));

        // Both the button and the answer are double-clicked, and the exact totals below show that
        // one grant came of it.
        game.DoubleClick($"{cell}/Get").Run(0.5f);
        game.DoubleClick("Accept").Run(1);
        Assert.Null(MessageDialog.Current);
        Assert.Equal(($"{coins}", $"{diamonds}"), (game.TextOf("Frame/Coins/Value"), game.TextOf("Frame/Diamonds/Value")));
        // By now the coins that fly to the label have to be cleared away, and the labels already
        // show the final balances.
        Assert.False(game.Shows("Coin Flight"));

        game.Relaunch();
        Assert.Equal((coins, diamonds, healthItems), (GamePref.getCoin(), GamePref.getDiamond(), ItemPref.getHealthItem()));
        Assert.Equal((withPerks, withPerks), (RemoveAdsPref.IsAdRemoved(), PowerButtonPref.IsAuto()));
    }

    [Fact]
    public void Every_package_holds_what_its_description_says()
    {
        using var game = Headless.Launch();
        // Rebuilds each description from the amounts in the package, in the order power, health,
        // shield, coins. Amounts of zero are dropped by their leading '0', so 0, 10, 0 and 1000
        // would give "10xHealth + 1000 Coin".
        foreach (var package in ShopItemPackagesPref.packages)
        {
            var asset = Assert.IsType<CoinAndItemsPackage>(package.script);
            string[] held =
            [
                $"{asset.superdamageItems}xPower", $"{asset.healthItems}xHealth", $"{asset.shieldItem}xShield",
                $"{asset.coins} Coin",
            ];
            Assert.Equal(package.description, string.Join(" + ", held.Where(part => part[0] != '0')));
            // The catalogue entry and its asset must lead to each other, as a purchase may start
            // from either.
            Assert.Same(package, asset.globalInfo());
        }
    }

    [Fact]
    public void A_weapons_package_is_on_offer_until_its_weapons_are_owned_and_skips_unknown_names()
    {
        using var game = Headless.Launch();
        // Mixes names in odd case with one that no weapon has.
        var package = new WeaponsPackage { weapons = ["bowman", "SNOWBOY", "Catapult", "Spearman"] };
        Assert.True(package.isAvailableToBuy());
        Assert.False(new WeaponsPackage { weapons = ["Catapult", "Spearman"] }.isAvailableToBuy());

        package.buyPackage();

        Assert.False(package.isAvailableToBuy());
        // Spearman stands behind the unknown Catapult in the list and is still the weapon in use
        // after the purchase. Catapult leaves nothing but a line in the log.
        Assert.Equal("Spearman", WeaponPref.getCurrentActiveWeapon()!.resourceName);
        Assert.Contains(game.Logged, entry => entry.Message == "Not found weapon Catapult");
    }

    [Fact]
    public void The_free_coins_pay_for_a_watched_video_and_then_wait_ten_minutes_across_a_relaunch()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins");
        // The failed video pays nothing and starts no wait, or the second could not be watched.
        // The label is read a moment after the wait began, hence 09:59 and not 10:00.
        game.Watch("Free Coins/Watch", AdOutcome.Failed).Watch("Free Coins/Watch", AdOutcome.Watched);
        Assert.Equal("09:59", game.TextOf("Free Coins/Wait"));

        // 596 of the 600 seconds go by while the game is closed, so the button is still hidden
        // after the relaunch and has to return within the last 4.
        game.Clock.Now += TimeSpan.FromSeconds(596);
        game.Relaunch().AtWallet().IntoShop("Coins");
        Assert.Equal(200, GamePref.getCoin());
        Assert.False(game.Shows("Free Coins/Watch"));
        game.RunUntil(() => game.Shows("Free Coins/Watch"), seconds: 4);
    }

    [Fact]
    public void The_two_free_cells_of_the_coin_panel_read_apart_and_as_they_behave()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins");
        // The texts are sorted, so their place in the cell does not matter. Only the middle one
        // tells the two cells apart.
        Assert.Equal(["+200", "Every 10 min", "Watch"], game.TextsOn(game.Find("Free Coins")).Order());
        Assert.Equal(["+200", "No wait", "Watch"], game.TextsOn(game.Find("Free Reward")).Order());

        game.Watch("Free Coins/Watch", AdOutcome.Watched);
        // Each round takes three clicks: the cell asks, "Accept" plays the video, and a second
        // "Accept" closes the message about the reward.
        for (var reward = 0; reward < 2; reward++)
            game.Click("Free Reward/Watch").Watch("Accept", AdOutcome.Watched).Click("Accept");

        // One video from the waiting cell and two from the other make 3 x 200 coins, and only the
        // first cell is left waiting.
        Assert.Equal((600, true, false), (GamePref.getCoin(), game.Shows("Free Coins/Wait"), game.Shows("Free Coins/Watch")));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 200, "You has rewarded 200 coins!")]
    [InlineData(AdOutcome.Failed, 0, null)]
    public void The_free_reward_asks_first_and_pays_for_a_watched_video(AdOutcome outcome, int coins, string? message)
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins");

        game.Click("Free Reward/Watch").Watch("Accept", outcome);

        // A failed video ends without any message here, so the dialog must be gone and not merely
        // show another text.
        Assert.Equal((coins, message), (GamePref.getCoin(), MessageDialog.Current?.Text.Text));
    }

    [Theory]
    [InlineData("Coins", "Free Reward", "Sorry, We couldn't load video. Please try again")]
    [InlineData("Coins", "Free Coins", RewardedVideo.NoVideo)]
    [InlineData("Packages", "Free Items", RewardedVideo.NoVideo)]
    [InlineData("Armors", "xcap", RewardedVideo.NoVideo)]
    public void Without_a_network_a_video_button_says_that_there_is_no_video(string tab, string cell, string answer)
    {
        using var game = Headless.Launch();
        Network.IsReachable = false;

        game.AtWallet().IntoShop(tab).Click($"{cell}/Watch");

        // The answer may come as a dialog or as a passing notice. The dialog is looked at first,
        // and null is left if neither is there.
        Assert.Equal(answer, (MessageDialog.Current?.Text ?? Notice.Current?.Text)?.Text);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 200, null)]
    [InlineData(AdOutcome.Failed, 0, RewardedVideo.NotFinished)]
    public void A_double_click_plays_one_video_and_only_its_failure_is_remarked_on(AdOutcome outcome, int coins, string? notice)
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Coins");
        // Set directly, because the test needs a double click where the helper for watching takes
        // a single one.
        HouseAds.ScriptedOutcome = outcome;

        game.DoubleClick("Free Coins/Watch").Run(0.3f);

        // 200 and not 400 coins means that one video was played. The null shows that the surplus
        // click draws no notice of its own.
        Assert.Equal((coins, notice), (GamePref.getCoin(), Notice.Current?.Text.Text));
    }

    [Fact]
    public void The_free_items_come_for_a_watched_video_only()
    {
        using var game = Headless.Launch().AtWallet().IntoShop("Packages");

        game.Watch("Free Items/Watch", AdOutcome.Failed).Watch("Free Items/Watch", AdOutcome.Watched).Relaunch();

        Assert.Equal(
            (6, 6, 5, 6),
            (ItemPref.getHealthItem(), ItemPref.getShieldItem(), ItemPref.getFreezeItem(), ItemPref.getSuperDamageItem()));
    }
}
