/*
 * Sells the package at index packageID, then refreshes the stock and the package cells found in
 * the scenes.
 */
namespace Brantle.Game;

/// <summary>The cell of one package.</summary>
public sealed class ShopItemPackageController : Component
{
    public int packageID;
    public Hook onBought = new();

    ShopItemPackagesPref.ItemPackageInfo Package => ShopItemPackagesPref.packages[packageID];

    protected override void OnEnable() => UpdateView();

    public void UpdateView()
    {
        // A missing asset hides the cell too. Nothing here shows it again.
        if (Package.script?.isAvailableToBuy() != true) Object.Active = false;
    }

    public void Buy() => Purchase.Confirm(Package.title, Grant);

    void Grant()
    {
        Package.script!.buyPackage();
        RemoveAdsPref.RemoveAds();
        PowerButtonPref.SetAuto(true);

        ItemShopController.RefreshStock();
        // One purchase can use up what another package offers.
        foreach (var cell in Scenes.FindAll<ShopItemPackageController>()) cell.UpdateView();
        onBought.Invoke();
        ShopCoinController.ItemBuySound();
    }
}
