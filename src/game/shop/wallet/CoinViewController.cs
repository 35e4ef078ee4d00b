using System.Globalization;
using System.Text.RegularExpressions;

namespace Brantle.Game;

/// <summary>A label of the coin balance, which counts up when the balance rises.</summary>
public sealed partial class CoinViewController : Component
{
    const long LargestUngrouped = 9999;
    const int ArmorPanel = 0;
    const int WeaponPanel = 1;
    const int CoinPanel = 2;

    /// <summary>The number that is shown; -1 before the first.</summary>
    [NotCopied] public long CurrentCoin = -1;

    TweenAction? action;

    public Label text => field ??= Object.Below<Label>(includeInactive: true)!;

    protected override void OnCreate() => ShowBalance();

    protected override void OnEnable() => ShowBalance();

    public static void UpdateUIAll(float delay = 0, float duration = Wallet.CountSeconds)
    {
        foreach (var label in Scenes.FindAll<CoinViewController>()) label.updateUI(delay, duration);
        PriceTag.RefreshAll();
    }

    /// <summary>Called wherever coins fall short. The labels let it pass: each screen has its own answer.</summary>
    public static void NotEnoughCoinAll() { }

    public static void ShakeAll() => Scenes.FindAll<CoinViewController>().ForEach(label => Shaker.Shake(label.Object));

    public static string CoinToString(long coin) =>
        coin <= LargestUngrouped ? Digits.Of(coin) : coin.ToString("N0", CultureInfo.InvariantCulture);

    public static long StringToCoin(string coin) => Parse.parseLong(Punctuation().Replace(coin, ""));

    /// <summary>Counts to the balance. It starts at once, whatever the delay.</summary>
    public void updateUI(float delay, float duration)
    {
        StopCount();
        var target = GamePref.getCoin();
        var start = CurrentCoin < 0 ? target : CurrentCoin;

        // The tween runs over the share that is left, since a float cannot hold every balance exactly.
        action = TweenAction.addTweenAction(Object, Show, new(1, 0), start < target ? duration : 0).ignoreTimeScale(true);

        void Show(float left) => applyView(target - (long)Math.Round((target - start) * (double)left));
    }

    public void applyView(long coin) => (CurrentCoin, text.Text) = (coin, CoinToString(coin));

    public void showShopCoin() => ShowShop(CoinPanel);

    public void showWeapons() => ShowShop(WeaponPanel);

    public void showArmor() => ShowShop(ArmorPanel);

    static void ShowShop(int panel)
    {
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowShop(panel);
    }

    void ShowBalance()
    {
        StopCount();
        applyView(GamePref.getCoin());
    }

    void StopCount()
    {
        if (action.IsAlive()) action.Remove();
    }

    [GeneratedRegex("[^a-zA-Z0-9 -]")]
    private static partial Regex Punctuation();
}
