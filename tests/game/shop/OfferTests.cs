/*
 * Plays the shop's offer dialogs in a headless game, from showing an offer to the balances and
 * ownership it leaves behind. xUnit builds a new instance for each test case, so each starts on
 * its own launch with the services opened by the constructor. A test sets up balances, stock or
 * the offer queue, brings up an offer through its controller or by a visit to the home screen, and
 * clicks buttons by name. Results are read from the preference classes, often after a relaunch,
 * which shows that they were stored. Time moves only when a test runs frames or sets the game's
 * clock.
 */
using System.Globalization;

namespace Brantle.Tests;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Positions in ShopArmorList.armors, which the tests also compare with an armor's index. Index
    /// 0 is what is worn while nothing has been bought.
    /// </summary>
    const int Santa = 1, XCap = 2, Witch = 3;

    readonly Headless _game = Headless.Launch();

    public OfferTests() => Enter();

    /// <summary>
    /// Read afresh at each use, so two uses around a click give the balances before and after it.
    /// </summary>
    static (long Coins, int Diamonds) Balances => (GamePref.getCoin(), GamePref.getDiamond());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each price is met exactly once and missed by one once. In the rows that miss, the other
    /// currency is plentiful, so 7499 coins with 9999 diamonds must still be refused.
    /// </summary>
    [Theory]
    [InlineData(Santa, "Coins", 7500, 0, true)]
    [InlineData(Santa, "Coins", 7499, 9999, false)]
    [InlineData(Witch, "Diamonds", 0, 500, true)]
    [InlineData(Witch, "Diamonds", 9999, 499, false)]
    public void An_armor_offer_takes_exactly_its_price(int armor, string way, long coins, int diamonds, bool bought)
    {
        GamePref.addCoin(coins);
        GamePref.addDiamond(diamonds);
        OfferArmor(armor);
        // The group holds a single button, so the armor is offered for one currency and the other
        // is not even shown.
        Assert.Equal([way], _game.Find("Ways/Buttons").AllBelow<Button>().Select(button => button.Object.Name));
        Assert.Equal(bought, _game.Find($"Ways/{way}").Need<PriceTag>().IsAffordable);

        _game.Click($"Ways/{way}").Run(0.5f);
        // A sale closes the dialog. A refusal leaves it open with the shortfall, which is 7500 -
        // 7499 or 500 - 499, hence "1 to go" in both rows.
        Assert.Equal(!bought, _game.Shows("Buy Armor Notification"));
        if (!bought) Assert.Contains("1 to go", _game.TextOf("Shortfall"));
        _game.Relaunch();
        // A bought armor is worn at once and leaves both balances at zero, as the bought rows
        // start with none of the other currency. A refusal must leave the balances as they were
        // and armor 0 on.
        Assert.Equal(bought ? ((0, 0), armor) : ((coins, diamonds), 0), (Balances, ShopArmorList.getCurrentArmor().index));
    }

    /// <summary>
    /// The 20,000 coins would cover the price of 7500 twice, so a second payment would go through
    /// and show as 5000 instead of 12,500.
    /// </summary>
    [Fact]
    public void Hasty_presses_pay_for_an_armor_once()
    {
        GamePref.addCoin(20_000);
        OfferArmor(Santa);
        Hammer("Ways/Coins");

        Assert.Equal(12_500, GamePref.getCoin());
    }

    [Fact]
    public void Only_watched_videos_count_toward_an_armor_and_the_last_one_grants_it()
    {
        // Starts two videos short of the 20 needed. The failed one and the one left early add
        // nothing, the third makes 19, and only the next one reaches the price.
        ShopArmorList.armors[XCap].pref.addAds(18);
        OfferArmor(XCap);
        Watch("Ways/Videos", AdOutcome.Failed);
        Watch("Ways/Videos", AdOutcome.Left);
        Watch("Ways/Videos");
        Assert.Equal("(<color=#FFDD18>19</color>/20)", _game.TextOf("Ways/Videos"));

        Watch("Ways/Videos");
        // The twentieth video closes the dialog and puts the armor on without a further click.
        Assert.Equal((false, XCap), (_game.Shows("Buy Armor Notification"), ShopArmorList.getCurrentArmor().index));
    }

    [Fact]
    public void The_fifth_request_offers_the_dearest_armor_within_reach()
    {
        GamePref.addCoin(35_000);
        // Four requests are only counted. The fifth opens the dialog and sets the count back to 0,
        // so the next round starts from the beginning.
        for (var i = 0; i < 4; i++) BuyArmorNotificationController.ShowEnoughCoinNotification();
        Assert.False(_game.Shows("Buy Armor Notification"));

        BuyArmorNotificationController.ShowEnoughCoinNotification();
        _game.Step();
        Assert.Equal($"You can afford {ShopArmorList.armors[4].name}!", _game.TextOf("Buy Armor Notification/Headline"));
        Assert.Equal(0, BuyArmorNotificationPref.GetArmorNotificationCount());
    }

    [Fact]
    public void A_trial_lends_an_unowned_armor_once_in_a_launch()
    {
        // With all the others owned, Witch is the only armor left to lend, which makes the
        // expected index certain.
        foreach (var armor in ShopArmorList.armors.Where(armor => armor.index != Witch)) armor.pref.buy();
        CharacterFreeTrialController.ShowNotification();
        Watch("Watch & wear", AdOutcome.Failed);
        // -1 stands for no armor on loan, and a failed video must leave it so.
        Assert.Equal(-1, ShopArmorList.getWeaponTrial());

        Watch("Watch & wear");
        Assert.Equal((Witch, false), (ShopArmorList.getWeaponTrial(), CharacterFreeTrialController.isNotificationAvailable()));
        _game.Relaunch();
        // The loan and the mark that it was used both end with the launch, so a relaunch takes the
        // armor back and makes the trial available again.
        Assert.Equal((-1, true), (ShopArmorList.getWeaponTrial(), CharacterFreeTrialController.isNotificationAvailable()));
    }

    [Fact]
    public void A_lent_armor_is_worn_in_the_next_match_and_in_no_other()
    {
        var lent = CharacterFreeTrialController.ShowNotification().Armor;
        Watch("Watch & wear");

        // Two matches in a row, the first with the loan and the second without. Dividing their
        // starting healths leaves just the armor's boost, so a boostHealth of 100 would give a
        // quotient of 2.
        var withLoan = _game.IntoEndless().Bot.Player!.health.currentHealth;
        var after = _game.IntoEndless().Bot.Player!.health.currentHealth;

        Assert.Equal(1 + lent.boostHealth / 100, withLoan / after, tolerance: 0.001);
        Assert.False(lent.isHasBought());
    }

    [Fact]
    public void The_video_bonus_pays_its_three_steps_once_a_day_across_relaunches()
    {
        Assert.True(FreeVideoBenefitController.isAvailable());
        FreeVideoBenefitController.ShowNotification();
        // The failed video leaves step 1 open to be watched again. Steps 1 and 2 together then
        // come to 200 coins and 20 diamonds.
        Watch("Step 1/Watch", AdOutcome.Failed);
        Watch("Step 1/Watch");
        Watch("Step 2/Watch");
        Assert.Equal((200, 20), Balances);

        _game.Relaunch();
        // The services are opened anew before the dialog is shown, as the constructor did for the
        // first launch. Step 3 can be clicked straight away because the progress was stored, and
        // it adds 500 coins to the 200.
        Enter();
        FreeVideoBenefitController.ShowNotification();
        Watch("Step 3/Watch");
        Assert.Equal(((700, 20), false), (Balances, FreeVideoBenefitController.isAvailable()));
        Assert.False(_game.Shows("Free Video Benefit"));

        // A new day on the game's clock is enough, without a relaunch, to bring the count back to
        // 0.
        _game.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal((true, 0),
            (FreeVideoBenefitController.isAvailable(), FreeVideoBenefitController.GetFreeVideoBenefitCount()));
    }

    [Fact]
    public void Double_coins_are_granted_after_a_yes_and_once_a_day()
    {
        DuplicateCoinNotificationController.ShowNotification();
        // "Get it" only raises a question. Declining pays nothing and leaves the offer open, so
        // the same button can be pressed again below.
        _game.Click("Get it").Click("Decline").Run(0.5f);
        Assert.Equal((0, true), (GamePref.getCoin(), DuplicateCoinNotificationController.isNotificationAvailable()));

        // Both the button and the answer are pressed too often on purpose. The balance has to be
        // one grant of 14,000 all the same.
        _game.DoubleClick("Get it");
        Hammer("Accept");
        _game.Relaunch();
        Assert.Equal((14_000, false), (GamePref.getCoin(), DuplicateCoinNotificationController.isNotificationAvailable()));
        _game.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(DuplicateCoinNotificationController.isNotificationAvailable());
    }

    [Fact]
    public void Removing_the_ads_pays_its_coins_and_takes_every_button_for_it_away()
    {
        // Two buttons stand apart on the screen, so the purchase has to reach both and not just
        // the one that was clicked.
        Enter(OffersContent.RemoveAdsButton().At(-550, 0), OffersContent.RemoveAdsButton().At(550, 0));
        // Leaving the popup with Back must not use up the button, which is clicked a second time
        // to buy.
        _game.Click("No Ads").Press(Key.Back).Run(0.5f);
        _game.Click("No Ads").Click("Get it");
        Hammer("Accept");
        Assert.False(_game.Shows("No Ads") || _game.Shows("Remove Ads Popup"));

        _game.Relaunch();
        // A button created after the relaunch has to hide itself from the stored purchase alone.
        // The 3500 coins show that the hammering on "Accept" paid once.
        Enter(OffersContent.RemoveAdsButton());
        Assert.Equal((3500, true, false), (GamePref.getCoin(), RemoveAdsPref.IsAdRemoved(), _game.Shows("No Ads")));
    }

    [Fact]
    public void A_pack_that_removes_the_ads_takes_the_button_for_it_away_too()
    {
        _game.IntoHome().IntoShop("Coins").Click("Coin Pack 1/Get").Click("Accept").Run(0.5f);

        Assert.False(_game.Shows("No Ads"));
    }

    [Fact]
    public void With_every_armor_owned_the_rotation_passes_over_both_armor_offers()
    {
        // Leaves neither armor offer with an armor to propose, so the visit must go on to a later
        // entry of the queue instead of opening nothing.
        foreach (var armor in ShopArmorList.armors) armor.pref.buy();
        StartScreenNotificationController.SetNotificationQueue([2, 4, 3, 1]);

        Assert.Equal("Free Video Benefit", Visit());
    }

    [Fact]
    public void The_big_sale_and_the_club_grant_what_they_show()
    {
        _game.IntoHome().Click("Sale").Click("Weapon/Get it").Click("Accept").Click("Ads/Get it").Click("Accept");
        // Each of the two cells loses its button once its grant is accepted.
        Assert.False(_game.Shows("Get it"));
        _game.Press(Key.Back).Click("VIP").Click("Join").Click("Accept").Run(0.5f);
        // Neither the club's window nor the button to it is left, and the Back press above closed
        // the sale without being taken as a wish to quit.
        Assert.False(_game.Shows("Board") || _game.Shows("VIP") || _game.Engine.QuitRequested);

        // Taken before the clock moves on three days. The stored date must still be this one
        // afterwards, so it belongs to the purchase and not to the moment of reading.
        var today = _game.Clock.Now.Date;
        _game.Clock.Now += TimeSpan.FromDays(3);
        _game.Relaunch();
        Assert.Equal((true, true), (WeaponPref.weapons[1].isTakeOwn(), DataManager.GetVIP()));
        Assert.Equal((false, today, (0, 0)), (DataManager.GetHasAds(), DataManager.GetDateAds(), Balances));
    }

    [Fact]
    public void A_video_prize_favours_scarce_items_pauses_the_match_and_is_collected_once()
    {
        // Each item starts with a stock of 5, so this empties two of the four kinds. They are then
        // the scarce ones, and the test expects both item cards to hold them.
        ItemPref.addHealthItem(-5);
        ItemPref.addFreezeItem(-5);
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        VideoRewardController.potentialVideoReward();
        string[] cards = ["Coins", "Item 1", "Item 2"];
        // The amounts are drawn at random within limits, so they are read off the cards first and
        // compared with what was really granted.
        var shown = Array.ConvertAll(cards, card =>
            int.Parse(_game.TextOf($"VideoReward/{card}/Amount"), CultureInfo.InvariantCulture));
        Assert.Equal(0, Time.Scale);
        Hammer("Collect");

        Assert.True(shown is [100 or 200, >= 1 and <= 3, >= 1 and <= 3]);
        // Which card holds which item is left open. As both stocks stood at 0, their sum must
        // equal the sum of the two cards, and hammering on "Collect" would show up as a multiple.
        Assert.Equal((shown[0], shown[1] + shown[2]), (GamePref.getCoin(), ItemPref.getHealthItem() + ItemPref.getFreezeItem()));
        Assert.Equal((5, 5, 1), (ItemPref.getShieldItem(), ItemPref.getSuperDamageItem(), Time.Scale));
    }

    [Fact]
    public void Offers_take_turns_with_half_a_minute_between_two()
    {
        // The first visit may open an offer at once, while a visit 10 seconds later falls within
        // the half minute and gets none.
        Assert.Equal("Remove Ads Popup", Visit());
        Assert.Null(Visit(after: 10));
        string[] round =
        [
            "Buy Armor Notification", "Free Video Benefit", "Character Free Trial", "Duplicate Coin Notification",
            "Remove Ads Popup",
        ];
        // ConvertAll visits in order, each time 31 seconds on, just past the limit. The fifth
        // visit is back at the first offer, which closes the round.
        Assert.Equal(round, Array.ConvertAll(round, _ => Visit(after: 31)));
    }

    [Fact]
    public void A_chest_left_unopened_and_an_offer_come_up_one_after_the_other_and_what_waits_comes_on_a_later_visit()
    {
        ShopChestList.chests[0].addNumber(1);

        // Visit looks for offer dialogs only, so it answers null while the chest's popup is what
        // came up.
        Assert.Null(Visit());
        Assert.True(OpenChestPopupController.IsShowing);
        Assert.Null(Visit(after: 10));
        _game.Click("Open").Click("Collect").Run(1);
        // Collecting the chest makes room for the offer, which opens without another visit.
        Assert.Equal(("Remove Ads Popup", false), (Scenes.Find<OfferDialog>()?.Object.Name, OpenChestPopupController.IsShowing));

        _game.Press(Key.Back).Run(1);
        Assert.Null(Visit(after: 10));
        Assert.False(OpenChestPopupController.IsShowing);
    }

    [Theory]
    [InlineData("{\"value\":[9,5,-1,0]}", "Duplicate Coin Notification", null)]
    [InlineData("{\"value\":[1]}", null, null)]
    [InlineData("{\"value\":", "Remove Ads Popup", "Buy Armor Notification")]
    [InlineData("{}", "Remove Ads Popup", "Buy Armor Notification")]
    public void A_stored_queue_is_followed_as_far_as_it_makes_sense(string queue, string? first, string? second)
    {
        // Must be stored before the first visit reads it. Text that is cut short or lacks the
        // value falls back to the usual round, whereas a readable list is kept even if little or
        // nothing in it can open.
        Settings.SetString("SSNqueue", queue);
        // The tuple is evaluated from left to right, so the immediate visit comes before the one
        // 31 seconds later.
        Assert.Equal((first, second), (Visit(), Visit(after: 31)));
    }

    void Enter(params SceneObject[] views) => _game.OpenServices(views);

    /// <summary>Comes back to the home screen, and answers the name of the offer that opened there.</summary>
    string? Visit(float after = 0)
    {
        _game.Run(after);
        GuidePref.isStartGuided.value = true;
        _game.Open("HomeScene");
        // Null when no offer opened, be it for the waiting time or because something else took its
        // turn.
        return Scenes.Find<OfferDialog>()?.Object.Name;
    }

    /// <summary>
    /// Shows the offer first and then swaps in the wanted armor, so a test does not depend on the
    /// armor that the offer picks for itself. The half second lets the dialog settle before it is
    /// clicked.
    /// </summary>
    void OfferArmor(int index)
    {
        BuyArmorNotificationController.ShowNotification();
        Scenes.Find<BuyArmorNotificationController>()!.Armor = ShopArmorList.armors[index];
        _game.Run(0.5f);
    }

    void Watch(string button, AdOutcome outcome = AdOutcome.Watched) => _game.Watch(button, outcome).Run(0.5f);

    /// <summary>Double-clicks a button, and clicks on until well after its dialog has closed.</summary>
    void Hammer(string button)
    {
        _game.Run(0.5f);
        // Kept as a point because the button may be gone after the first click. The later clicks
        // then land on whatever lies there, as those of a hasty player would.
        var spot = _game.Find(button).Rect.WorldCenter;
        _game.DoubleClick(button);
        for (var i = 0; i < 15; i++) _game.Click(spot);
    }
}
