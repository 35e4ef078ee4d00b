namespace Brantle.Game.Content;

/// <summary>The coin and diamond labels that the screens share.</summary>
static class WalletViews
{
    const float Height = 42;
    const float CoinWidth = 170;
    const float DiamondWidth = 140;
    const float PlusSize = 36;

    /// <summary>Both labels side by side, in the upper-right corner of their parent.</summary>
    public static SceneObject Both(bool leadsToShop = true) =>
        Kit.Row("Wallet", Theme.Gap + 4, Coins(leadsToShop), Diamonds(leadsToShop))
            .Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    public static SceneObject Coins(bool leadsToShop = true) =>
        Balance<CoinViewController>("Coins", Icon.Coin, CoinWidth, leadsToShop ? label => label.showShopCoin() : null);

    public static SceneObject Diamonds(bool leadsToShop = true) =>
        Balance<DiamondController>("Diamonds", Icon.Diamond, DiamondWidth, leadsToShop ? label => label.showShopDiamond() : null);

    // The label stands in a slot of its own, so that it can shake inside a row.
    static SceneObject Balance<T>(string name, Icon icon, float width, Action<T>? openShop) where T : Component, new()
    {
        var label = Kit.Counter("Label", icon, "0", width).With(new T());
        if (openShop is null) return Kit.Box(name, width, Height, label);

        label.Sized(width + PlusSize, Height).Child("Value").At(-PlusSize - 10, 0);
        label.Holding(Kit.Surface("Plus", Skin.Chip, PlusSize, PlusSize, Kit.Glyph(Icon.Plus, 24))
            .Tinted(Theme.Teal).Pinned(Anchor.Right, -3));
        return Kit.Box(name, width + PlusSize, Height, label.Pressable().OnClick(label.Need<T>(), openShop));
    }
}
