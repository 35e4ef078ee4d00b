namespace Brantle.Game;

/// <summary>Hides the first-purchase badges of the coin packs.</summary>
public sealed class ShopCoinFirstBuyController : Component
{
    protected override void OnCreate()
    {
        foreach (var cell in Object.Child("Panels/ShopCoinPanel/Content").Children)
            cell.Find("Preview/Buyfirsttime")?.Active = false;
    }
}
