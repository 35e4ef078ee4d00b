/*
 * Builds two shop dialogs through Kit.Dialog, which hands each content function the controller
 * that its buttons call.
 */
namespace Brantle.Game.Content;

/// <summary>The two dialogs of the shop that nothing opens: one for a shortfall of coins, and one for a sale.</summary>
static class ShopDialogs
{
    /// <summary>
    /// Escape does the same as the Later button. The controller receives its popup in Then, from
    /// the dialog that Kit.Dialog returns.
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
        // The controller and the texts below share this one package, so the dialog describes the
        // same package that the controller holds. It is picked while the dialog is built, and an
        // empty list would throw here.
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
}
