namespace Brantle.Game;

/// <summary>A label of the diamond balance, which counts up when the balance rises and shakes when it falls short.</summary>
public sealed class DiamondController : Component
{
    const int WeaponPanel = 0;
    const int CoinPanel = 1;
    const int DiamondPanel = 4;

    [NotCopied] public ShopCoinController? shopCoin;

    TextValueCountTo? valueCount;

    public Label textNumber => field ??= Object.Below<Label>()!;

    protected override void OnEnable() => ShowBalance();

    protected override void OnStart()
    {
        valueCount = textNumber.Object.GetOrAdd<TextValueCountTo>();
        ShowBalance();
    }

    public static void UpdateUIAll(float delay = 0, float duration = Wallet.CountSeconds)
    {
        foreach (var label in Scenes.FindAll<DiamondController>()) label.updateUI(delay, duration);
        PriceTag.RefreshAll();
    }

    public static void NotEnoughDiamondAll() => Scenes.FindAll<DiamondController>().ForEach(label => label.NotEnoughDiamond());

    public void updateUI(float delay, float duration) => valueCount?.newValueTo(GamePref.getDiamond(), duration, delay);

    public void NotEnoughDiamond() => Shaker.Shake(Object);

    public void showShopCoin() => ShowShop(CoinPanel);

    public void showWeapons() => ShowShop(WeaponPanel);

    public void showShopDiamond() => ShowShop(DiamondPanel);

    void ShowShop(int panel) => shopCoin = ShopCoinController.Open(shopCoin, panel);

    void ShowBalance()
    {
        var balance = GamePref.getDiamond();
        textNumber.Text = Digits.Of(balance);

        // A count that was cut short by hiding the label must not go on toward an old balance.
        valueCount?.currentValue = valueCount.valueTo = balance;
    }
}
