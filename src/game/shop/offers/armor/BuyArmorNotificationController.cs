/*
 * Picks an unowned armor, clones the dialog for it through Offer, and sells it there. Coins,
 * diamonds and the last needed video all end in BuyComplete, which grants the armor and closes the
 * dialog. The saved request counter spaces out the affordable-armor offer, and opening any offer
 * of this kind sets it back to 0.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>Sells an armor that the player does not own on the spot, for coins, diamonds or watched videos.</summary>
public sealed class BuyArmorNotificationController : ArmorOfferDialog
{
    /// <summary>Which request for the affordable-armor offer opens it.</summary>
    public const int ShowNotificationCount = 5;

    public Label TitleDescription = null!;
    public Label CoinText = null!;
    public Label DiamondText = null!;
    public Label VideoAdsText = null!;
    public SceneObject CoinButton = null!;
    public SceneObject DiamondButton = null!;
    public SceneObject VideoAdsButton = null!;

    /// <summary>Says how much is missing after a press that the wallet could not cover.</summary>
    public Label ShortfallText = null!;

    public bool BuyCompleted;

    // The catalogue knows no reduced prices.
    static IEnumerable<ShopArmorList.Armor> OnSale => [];

    /// <summary>
    /// BuyCompleted blocks further presses from the moment of purchase, and IsOpen covers a dialog
    /// that closes without one.
    /// </summary>
    bool TakesPayment => !BuyCompleted && IsOpen;

    protected override void OnStart()
    {
        base.OnStart();
        TitleDescription.Text = Headline(IsAffordable(Armor) ? "CharacterNotificationTitleEnough" : "CharacterNotificationTitle");
        PriceTag.Show(CoinText, Armor.price);
        PriceTag.Show(DiamondText, Armor.DiamondPrice);
        VideoAdsText.Text = ArmorText.Videos(Armor);
        // An armor has either a coin or a diamond button: a coin price of 0 or less means that it
        // sells for diamonds. Videos are an additional way when their number is not 0.
        CoinButton.Active = Armor.price > 0;
        DiamondButton.Active = Armor.price <= 0;
        VideoAdsButton.Active = Armor.video != 0;
    }

    public static int GetNotificationLength() => Wardrobe.Unowned.Count();

    public static bool IsNotificationAvailable() => Wardrobe.Unowned.Any();

    public static void ShowNotification() => Offer(DrawAmong(Wardrobe.Unowned));

    public static bool IsEnoughCoinNotificationAvailable() => Wardrobe.Unowned.Any(IsAffordable);

    /// <summary>Counts the request and, once enough have come, offers the dearest armor that the player can afford.</summary>
    public static void ShowEnoughCoinNotification()
    {
        var count = BuyArmorNotificationPref.GetArmorNotificationCount() + 1;
        BuyArmorNotificationPref.SetArmorNotificationCount(count);
        // With 4 requests saved, this one makes 5 and opens the offer. If no armor is affordable,
        // Offer gets null and leaves the count alone, so the next request that finds one opens at
        // once.
        if (count >= ShowNotificationCount)
            Offer(Wardrobe.Unowned.Where(IsAffordable).OrderBy(armor => armor.price).LastOrDefault());
    }

    public static bool isSaleNotification() => OnSale.Any();

    public static void ShowSaleNotification() => Offer(DrawAmong(OnSale));

    public void BuyCoin()
    {
        if (!TakesPayment) return;
        // With a price of 500 and 320 coins, the label reports 180 missing.
        if (!Wallet.TryPayCoins(Armor.price, BuyComplete)) ShowShortfall(Armor.price - GamePref.getCoin(), "ShopCoinItemName");
    }

    public void BuyDiamond()
    {
        if (!TakesPayment) return;
        if (!Wallet.TryPayDiamonds(Armor.DiamondPrice, BuyComplete))
            ShowShortfall(Armor.DiamondPrice - GamePref.getDiamond(), "ShopDiamondItemName");
    }

    public void BuyVideoAds()
    {
        if (TakesPayment) WatchFor(CountVideo);
    }

    public void BuyComplete()
    {
        // Set before anything else, so that no further press can pay while the rest runs and the
        // dialog closes.
        BuyCompleted = true;
        Wardrobe.Grant(Armor);
        Wallet.RefreshCoins();
        ShopCoinController.ItemBuySound();
        popup.hide();
    }

    /// <summary>
    /// Without the test for a positive price, an armor sold for diamonds, with a coin price of 0,
    /// would count as affordable to everyone. A price equal to the coins held passes.
    /// </summary>
    static bool IsAffordable(ShopArmorList.Armor armor) => armor.price > 0 && armor.price <= GamePref.getCoin();

    static void Offer(ShopArmorList.Armor? armor)
    {
        // Returns before the counter is reset, so an offer that finds no armor does not use up the
        // requests gathered so far.
        if (armor is null) return;
        UniGOFunc.InstantiatePopupAdsSize<BuyArmorNotificationController>("Buy Armor Notification").Armor = armor;
        BuyArmorNotificationPref.SetArmorNotificationCount(0);
    }

    void CountVideo()
    {
        // Too few videos leave the dialog open with the new tally, so the player can go on to
        // watch the next one.
        if (Wardrobe.CountVideo(Armor)) BuyComplete();
        else VideoAdsText.Text = ArmorText.Videos(Armor);
    }

    void ShowShortfall(long missing, string currencyId) =>
        ShortfallText.Text = string.Format(CultureInfo.InvariantCulture,
            GameLanguage.getText("CharacterShortfall"), missing, GameLanguage.getText(currencyId));
}
