/*
 * Builds two dialogs of the same make: a spotlight, then a headline, two perks and a button that
 * calls the controller's Buy. Once a dialog is complete, Then gives its controller the popup found
 * on the same object.
 */
namespace Brantle.Game.Content;

/// <summary>The dialogs whose offer is simply taken: double coins, and no ads.</summary>
static class PackOffers
{
    /// <summary>
    /// The figures start empty and are handed over as CoinText and BonusText. The word "coins" is a
    /// label of its own, so CoinText needs to hold only the number.
    /// </summary>
    public static SceneObject DoubleCoins() => OfferKit.Dialog<DuplicateCoinNotificationController>(
        "Duplicate Coin Notification", "Double Coins", Tone.Gold, offer =>
        [
            OfferKit.Spotlight("shop/coins-5", Tone.Primary).At(OfferKit.PictureX, OfferKit.BodyY)
                .Holding(OfferKit.Sticker("x2", 96)),
            OfferKit.Pitch(
                OfferKit.Headline("Today's deal!"),
                OfferKit.Perk(Icon.Coin, Kit.Row("Figure", 2,
                    Kit.Text("Coins", "", 32).As(out offer.CoinText), Kit.Text("Unit", "coins", 32))),
                OfferKit.Perk(Icon.DoubleCoins, Kit.Text("Bonus", "", 32).Tinted(Theme.Teal).As(out offer.BonusText)),
                OfferKit.Take("Get it", Icon.Gift).OnClick(offer, o => o.Buy())),
        ]).Then(o => o.Need<DuplicateCoinNotificationController>().popup = o.Need<Popup>());

    /// <summary>
    /// The number of coins is read from the controller's AddCoin while the dialog is built, and no
    /// label is kept, so a later change of AddCoin would not show.
    /// </summary>
    public static SceneObject RemoveAds() => OfferKit.Dialog<RemoveAdsPopupController>(
        "Remove Ads Popup", "No More Ads", Tone.Coral, offer =>
        [
            OfferKit.Spotlight("shop/no-ads", Tone.Sky).At(OfferKit.PictureX, OfferKit.BodyY),
            OfferKit.Pitch(
                OfferKit.Headline("Just you and the bow"),
                OfferKit.Perk(Icon.NoAds, "No banners, and no breaks between matches"),
                OfferKit.Perk(Icon.Coin, Kit.Text("Coins", $"+{Digits.Of(offer.AddCoin)} coins", 32)),
                OfferKit.Take("Get it", Icon.Gift).OnClick(offer, o => o.Buy())),
        ]).Then(o => o.Need<RemoveAdsPopupController>().Popup = o.Need<Popup>());
}
