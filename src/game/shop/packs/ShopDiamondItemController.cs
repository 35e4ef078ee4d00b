/*
 * Shows a pack's base and bonus diamonds separately, but confirms and grants their sum. ItemID
 * picks the row in ShopDiamondPref.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>The cell of one diamond pack.</summary>
public sealed class ShopDiamondItemController : Component
{
    public int ItemID;
    public Label DiamondNumber = null!;
    public Label FreeDiamondNumber = null!;

    GlobalCoinFunction.DiamondItem Pack => ShopDiamondPref.diamonds.items[ItemID];

    protected override void OnEnable()
    {
        DiamondNumber.Text = Named(Pack.Diamond);
        FreeDiamondNumber.Text =
            string.Format(CultureInfo.InvariantCulture, GameLanguage.getText("ShopDiamondFreeDiamond"), Pack.FreeDiamond);
    }

    /// <summary>
    /// Row 1 shows 500 and 25, and gives 525.
    /// </summary>
    public void Buy() => Purchase.Confirm(Named(Pack.Total), () =>
    {
        Wallet.GiveDiamonds(Pack.Total);
        // The sound plays only when the cell sits below a ShopCoinController.
        Object.Above<ShopCoinController>()?.BuyCoinSound();
    });

    static string Named(int diamonds) => $"{Digits.Of(diamonds)} {GameLanguage.getText("ShopDiamondItemName")}";
}
