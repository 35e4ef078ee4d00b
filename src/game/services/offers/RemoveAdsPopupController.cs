/*
 * Asks for confirmation through Purchase.Confirm and hands it Grant as the callback, which removes
 * the ads, pays the coins and hides the popup.
 */
namespace Brantle.Game;

/// <summary>Offers to remove the advertising for good, with some coins on top.</summary>
public sealed class RemoveAdsPopupController : OfferDialog
{
    public Popup Popup = null!;
    /// <summary>
    /// Both the confirmation text and the payout read this, so one change keeps them in step.
    /// </summary>
    public int AddCoin = 3500;

    public static RemoveAdsPopupController ShowPopup() =>
        UniGOFunc.InstantiatePopupAdsSize<RemoveAdsPopupController>("Remove Ads Popup");

    public void Buy()
    {
        if (IsOpen) Purchase.Confirm($"ad removal and {CoinViewController.CoinToString(AddCoin)} coins", Grant);
    }

    void Grant()
    {
        RemoveAdsPref.RemoveAds();
        Wallet.GiveCoins(AddCoin);
        ShopCoinController.ItemBuySound();
        Popup.hide();
    }
}
