/*
 * Sells shield, health, freeze and super-arrow items one at a time for coins. Each button method
 * hands its cost and the matching ItemPref adder to Buy, which checks the coins, saves the item
 * and the payment together, and then refreshes the stock and coin displays.
 */
namespace Brantle.Game;

/// <summary>The panel that sells single in-play items for coins.</summary>
public sealed class ItemShopController : Component
{
    public const int DefaultCost = 50;

    public int shieldCost = DefaultCost;
    public int healthCost = DefaultCost;
    public int freezeCost = DefaultCost;
    public int superArrowCost = DefaultCost;

    /// <summary>Brings every count of items on the screen up to date.</summary>
    public static void RefreshStock()
    {
        ItemNumberCountController.UpdateAll();
        ItemPanelController.UpdateUIAll();
    }

    public void buyHealth() => Buy(healthCost, ItemPref.addHealthItem);

    public void buyShield() => Buy(shieldCost, ItemPref.addShieldItem);

    public void buyFreeze() => Buy(freezeCost, ItemPref.addFreezeItem);

    public void buySA() => Buy(superArrowCost, ItemPref.addSuperDamageItem);

    public void updateCoinUI()
    {
        RefreshStock();
        Wallet.RefreshCoins();
    }

    public void notEnoughCoin() => CoinViewController.ShakeAll();

    void Buy(int cost, Action<int> addItems)
    {
        // Coins equal to the cost are enough: 50 coins buy a 50-coin item and leave 0, while 49
        // only shake the coin views.
        if (GamePref.getCoin() < cost)
        {
            notEnoughCoin();
            return;
        }
        Settings.Together(() =>
        {
            addItems(1);
            GamePref.addCoin(-cost);
        });
        updateCoinUI();
    }
}
