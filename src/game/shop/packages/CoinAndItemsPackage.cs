/*
 * Grants the amounts set on the package, skipping those that are zero or negative.
 */
namespace Brantle.Game;

/// <summary>A package of coins and in-play items.</summary>
public sealed class CoinAndItemsPackage : ShopPackageInterface
{
    public int coins;
    public int healthItems;
    public int superdamageItems;
    public int shieldItem;
    public int freezeItem;

    public override bool isAvailableToBuy() => true;

    public override void buyPackage()
    {
        // Wallet also counts the coin labels up to the new balance.
        if (coins > 0) Wallet.GiveCoins(coins);
        if (healthItems > 0) ItemPref.addHealthItem(healthItems);
        if (superdamageItems > 0) ItemPref.addSuperDamageItem(superdamageItems);
        if (shieldItem > 0) ItemPref.addShieldItem(shieldItem);
        if (freezeItem > 0) ItemPref.addFreezeItem(freezeItem);
        // Runs whatever the amounts are, even when all are zero.
        PowerButtonPref.SetAuto(true);
    }
}
