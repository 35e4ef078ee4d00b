/*
 * Offers a single coin pack at twice its coins until it has been granted that day.
 * ShowNotification takes the pack's row from DuplicateCoinNotificationPref into PackageID, and
 * both the labels and Buy read the amount through it. A confirmed purchase ends in Grant, which
 * stores the day that isNotificationAvailable compares.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>Offers one of the coin packs with twice its coins, once a day.</summary>
public sealed class DuplicateCoinNotificationController : OfferDialog
{
    public const string DuplicateCoinKey = "DuplicateCoin";

    static readonly GameStringPreference LastGranted = new(DuplicateCoinKey, "");

    public int PackageID;
    public Label CoinText = null!;
    public Label BonusText = null!;
    public Popup popup = null!;

    int Coins => ShopCoinPref.coinsInformation.items[PackageID].coin;

    protected override void OnStart()
    {
        CoinText.Text = Digits.Of(Coins);
        BonusText.Text = string.Format(CultureInfo.InvariantCulture, GameLanguage.getText("ShopCoinX2Bonus"), Coins);
    }

    /// <summary>
    /// The day is tested first, so once today's pack is granted the stored pack is not even read.
    /// </summary>
    public static bool isNotificationAvailable() =>
        LastGranted.value != LocalClock.Today && DuplicateCoinNotificationPref.getDuplicatePackage() >= 0;

    public static DuplicateCoinNotificationController ShowNotification()
    {
        var dialog = UniGOFunc.InstantiatePopupAdsSize<DuplicateCoinNotificationController>("Duplicate Coin Notification");
        var lastRow = ShopCoinPref.coinsInformation.items.Length - 1;
        // A stored -1 becomes row 0, and a row past the table becomes the last one.
        dialog.PackageID = Math.Clamp(DuplicateCoinNotificationPref.getDuplicatePackage(), 0, lastRow);
        return dialog;
    }

    public static void setTodayBought() => LastGranted.value = LocalClock.Today;

    public void Buy()
    {
        // Row 0 holds 3000 coins, so it grants 6000.
        var coins = 2 * Coins;
        if (IsOpen) Purchase.Confirm($"{CoinViewController.CoinToString(coins)} coins", () => Grant(coins));
    }

    void Grant(int coins)
    {
        Wallet.GiveCoins(coins);
        popup.hide();
        setTodayBought();
    }
}
