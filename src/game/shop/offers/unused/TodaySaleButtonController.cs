namespace Brantle.Game;

/// <summary>A menu button that stays only while there is a sale, and opens the two kinds of sale in turn.</summary>
public sealed class TodaySaleButtonController : Component
{
    static readonly PerLaunch<int> Clicks = new();

    protected override void OnEnable()
    {
        if (!SalePopupController.isHasSale() && !BuyArmorNotificationController.isSaleNotification()) Object.Destroy();
    }

    public void ButtonClicked()
    {
        var armorsTurn = Clicks.Value++ % 2 == 1;
        if (SalePopupController.isHasSale() && !(armorsTurn && BuyArmorNotificationController.isSaleNotification()))
            SalePopupController.showSalePopup(random: true);
        else BuyArmorNotificationController.ShowSaleNotification();
    }
}
