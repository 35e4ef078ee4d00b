namespace Brantle.Game;

/// <summary>The coin packs. Any one of them also removes the ads and makes the super arrow automatic.</summary>
public static class ShopCoinPref
{
    public static GlobalCoinFunction.ShopCoinInformation coinsInformation { get; } =
        new([Pack(3000), Pack(7000), Pack(11000), Pack(20000), Pack(27500), Pack(42000), Pack(90000), Pack(150000)]);

    static GlobalCoinFunction.ShopCoinItem Pack(int coins) => new(coins, freecoin: 0, () => Settings.Together(() =>
    {
        GamePref.addCoin(coins);
        RemoveAdsPref.RemoveAds();
        PowerButtonPref.SetAuto(true);
    }));
}
