/*
 * Builds four dialogs, which UnusedContent registers by name. Kit.Dialog creates the controller
 * named by its type argument and hands it to the content function, which wires the buttons to it
 * and fills its fields with the parts it must reach later. The methods hold no logic of their own:
 * a press goes straight to the controller.
 */
namespace Brantle.Game.Content;

/// <summary>The dialogs that nothing opens.</summary>
static class UnusedDialogs
{
    /// <summary>
    /// Escape counts as Later, so leaving the dialog by key never leads to the shop. The popup is
    /// set in Then, on the dialog that Kit.Dialog returns.
    /// </summary>
    public static SceneObject NotEnoughCoins() =>
        Kit.Dialog<NotEnoughCoinController>("Not Enough Coin", "Short of coins", tone: Tone.Gold, content: dialog =>
        [
            Kit.Box("Picture", 140, 140, Scenery.Rays(220), Kit.Picture("Coins", "shop/coins-2", 140, 140)),
            Kit.Paragraph("Text", "Your purse is a little light.\nThere are more coins in the shop.", 460, 66),
            Kit.Row(
                Kit.Button("Later", Tone.Violet, width: 190).OnClick(dialog, d => d.Later()).OnEscape(dialog, d => d.Later()),
                Kit.Button("Shop", Tone.Gold, Icon.Shop, width: 250).OnClick(dialog, d => d.GoToShop())),
        ]).Then(dialog => dialog.Need<NotEnoughCoinController>().popup = dialog.Need<Popup>());

    public static SceneObject Sale() => Kit.Dialog<SalePopupController>("SalePopup", "Sale", sale =>
    {
        // The controller keeps the same package that the texts below are read from. The choice is
        // made as the dialog is built, so a later change to the list doesn't reach a dialog that
        // already exists; an empty list throws here.
        var package = sale.topSalePackage = ShopItemPackagesPref.packages[0];
        return
        [
            OfferKit.Spotlight("shop/package-1", Tone.Violet).At(OfferKit.PictureX, OfferKit.BodyY)
                .Holding(OfferKit.Sticker("SALE", 130)),
            OfferKit.Pitch(
                OfferKit.Headline(package.title).As(out sale.saleText),
                OfferKit.Perk(Icon.Package, package.description),
                OfferKit.Take("Get it", Icon.Gift).OnClick(sale, s => s.Buy())),
            Kit.Close(sale, s => s.hide()),
        ];
    }, OfferKit.Size, Tone.Coral);

    /// <summary>
    /// Escape calls later and not never, so only a press on the button can refuse for good. The
    /// paragraph starts empty, and the controller holds it as Description to fill it in.
    /// </summary>
    public static SceneObject RateMe() => Kit.Dialog<RateMeController>(
        RateMeController.TemplateName, "Rate Brantle", tone: Tone.Gold, closing: Closing.Destroys, content: offer =>
        [
            Kit.Box("Reward", 160, 130, Scenery.Rays(230), Kit.Picture("Coins", "shop/coins-2", 150, 130)),
            Kit.Paragraph("Description", "", 520, 70, size: 26).As(out offer.Description),
            Kit.Row(
                Kit.Button("Never", Tone.Dusk, width: 150).OnClick(offer, o => o.never()),
                Kit.Button("Later", Tone.Violet, width: 150).OnClick(offer, o => o.later()).OnEscape(offer, o => o.later()),
                Kit.Button("Rate", Tone.Gold, Icon.Star, width: 200).OnClick(offer, o => o.rate())),
        ]).Then(dialog => dialog.Need<RateMeController>().popup = dialog.Need<Popup>());

    /// <summary>
    /// Submitting the field and pressing Redeem both run RedeemButton. The wiring sits in Then
    /// because gift.Text is filled earlier in the same chain and would be null before. The popup is
    /// fetched while the content is built, which works only because gift.Object already exists by
    /// then; Kit.Close needs it at once.
    /// </summary>
    public static SceneObject GiftCode() =>
        Kit.Dialog<GiftCodePopupController>("Gift Code", "Gift Code", closing: Closing.Destroys, content: gift =>
        [
            Kit.Picture("Gift", "shop/gift", 130, 130).Playing(Motion.Wiggle),
            Kit.Field("Code", "Type your code").As(out gift.Text)
                .Then(_ => gift.Text.Submitted.Wire(gift, g => g.RedeemButton())),
            Kit.Button("Redeem", Tone.Gold).OnClick(gift, g => g.RedeemButton()),
            Kit.Close(gift.popup = gift.Object.Need<Popup>(), popup => popup.hide()),
        ]);
}
