namespace Brantle.Game;

/// <summary>The coin panel's pack cells: writes their amounts and grants the one that is taken.</summary>
public sealed class ShopCoinPriceUpdate : Component
{
    /// <summary>One cell for each pack, in the table's order.</summary>
    public SceneObject[] items = [];

    static GlobalCoinFunction.ShopCoinItem[] Packs => ShopCoinPref.coinsInformation.items;
    static Hook Changed => GlobalCoinFunction.ShopCoinInformation.onCoinValueChanged.Value;

    protected override void OnStart()
    {
        ShowAmounts();
        Changed.Add(ShowAmounts);
    }

    protected override void OnDestroy() => Changed.Remove(ShowAmounts);

    public void Buy(int row) => Purchase.Confirm($"{CoinViewController.CoinToString(Packs[row].coin)} coins", () =>
    {
        Packs[row].grant();
        Wallet.RefreshCoins();
        ShopCoinController.ItemBuySound();
        if (IsRunning) Object.Above<ShopCoinController>()?.FlyCoinsFrom(items[row]);
    });

    void ShowAmounts()
    {
        foreach (var (cell, pack) in items.Zip(Packs))
            cell.Child<Label>("Preview/NumberOfCoin").Text = CoinViewController.CoinToString(pack.coin);
    }
}
