namespace Brantle.Playtest;

/// <summary>The two places in which the shop window lives.</summary>
enum ShopHost { Overlay, Scene }

sealed partial class Headless
{
    /// <summary>Fills the wallet, and goes to a bare screen with the wallet's labels, which lead to the shop.</summary>
    public Headless AtWallet(long coins = 0, int diamonds = 0)
    {
        GamePref.addCoin(coins);
        GamePref.addDiamond(diamonds);
        _bench = () =>
            [ServicesContent.Root(), Scenery.Backdrop("home"), Kit.Canvas("Screen", Order.Interface, WalletViews.Both())];
        return Open(BenchScene);
    }

    /// <summary>Opens the shop by a label of the wallet, and turns to a tab.</summary>
    public Headless IntoShop(string tab, ShopHost host = ShopHost.Overlay)
    {
        Click(host == ShopHost.Overlay ? "Wallet/Coins" : "Wallet/Diamonds").Run(0.6f);
        return ToTab(tab);
    }

    public Headless ToTab(string tab) => Click(Find($"Tabs/{tab}").Rect.WorldCenter);

    /// <summary>Drags the open panel's list until a card stands in it whole.</summary>
    public Headless ScrollTo(string card)
    {
        var list = Find(card).Above<ScrollView>()!;
        var (from, gap) = (list.Rect.WorldCenter, list.Rect.WorldCenter.X - Find(card).Rect.WorldCenter.X);
        Drag(from, from + new Vector2(gap, 0), release: false).Run(0.5f);
        Engine.Input.Release(from + new Vector2(gap, 0));
        Run(0.5f);
        return this;
    }

    /// <summary>Clicks twice on one spot within a frame, faster than any dialog can come or go.</summary>
    public Headless DoubleClick(string path)
    {
        RunUntil(() => CanClick(path), Patience);
        var spot = FindAll(path).Find(CanClick)!.Rect.WorldCenter;
        Settle(spot);
        Engine.Input.Press(spot);
        Engine.Input.Release(spot);
        return Click(spot);
    }

    /// <summary>Clicks a button that starts a video, which ends in the given way.</summary>
    public Headless Watch(string button, AdOutcome outcome)
    {
        HouseAds.ScriptedOutcome = outcome;
        Click(button).Run(0.3f);
        return this;
    }
}
