/*
 * Sells the revive for coins through the base menu's buyComplete.
 */
namespace Brantle.Game;

/// <summary>The revive offer that is paid for in coins.</summary>
public sealed class SaveMeMenuController : ReviveMenu
{
    const int ShopPanel = 1;

    public int coinCost = 500;
    public ShopCoinController? shopCoin;

    protected override float LingerTime => 1;

    public void buyByCoin()
    {
        if (buyCompleted) return;
        // Too few coins open the shop and leave the offer undecided.
        if (GamePref.getCoin() < coinCost) shopCoin = ShopCoinController.Open(shopCoin, ShopPanel);
        else if (Wallet.TryPayCoins(coinCost)) buyComplete();
    }
}
