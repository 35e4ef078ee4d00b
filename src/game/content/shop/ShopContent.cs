namespace Brantle.Game.Content;

/// <summary>The shop's templates, and the pictures and data of its chests and packages.</summary>
static class ShopContent
{
    public static void Register(Catalog catalog)
    {
        catalog
            .Template(ShopCoinController.TemplateName, ShopWindow.ForScenes)
            .Template(OpenChestPopupController.TemplateName, Chests.OpeningDialog);
        Chests.Register(catalog);
        Packages.Register(catalog);
    }
}
