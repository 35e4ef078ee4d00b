namespace Brantle.Game.Content;

/// <summary>The shop's templates, and the pictures and data of its chests and packages.</summary>
static class ShopContent
{
    public static void Register(Catalog catalog)
    {
        catalog
            .Template(ShopCoinController.TemplateName, ShopWindow.ForScenes)
            .Template(OpenChestPopupController.TemplateName, Chests.OpeningDialog)
            .Template("Not Enough Coin", NotEnoughCoins);
        Chests.Register(catalog);
        Packages.Register(catalog);
    }

    static SceneObject NotEnoughCoins() =>
        Kit.Dialog<NotEnoughCoinController>("Not Enough Coin", "Short of coins", tone: Tone.Gold, content: dialog =>
        [
            Kit.Box("Picture", 140, 140, Scenery.Rays(220), Kit.Picture("Coins", "shop/coins-2", 140, 140)),
            Kit.Paragraph("Text", "Your purse is a little light.\nThere are more coins in the shop.", 460, 66),
            Kit.Row(
                Kit.Button("Later", Tone.Violet, width: 190).OnClick(dialog, d => d.Later()).OnEscape(dialog, d => d.Later()),
                Kit.Button("Shop", Tone.Gold, Icon.Shop, width: 250).OnClick(dialog, d => d.GoToShop())),
        ]).Then(dialog => dialog.Need<NotEnoughCoinController>().popup = dialog.Need<Popup>());
}
