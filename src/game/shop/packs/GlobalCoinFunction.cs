namespace Brantle.Game;

/// <summary>The records that say what the shop's packs, chests and armors hold and cost.</summary>
public static class GlobalCoinFunction
{
    /// <summary>A coin pack, and what taking it does.</summary>
    public sealed record ShopCoinItem(int coin, int freecoin, Action grant);

    /// <summary>The table of coin packs.</summary>
    public sealed record ShopCoinInformation(ShopCoinItem[] items)
    {
        public static readonly PerLaunch<Hook> onCoinValueChanged = new(() => new());
    }

    /// <summary>A diamond pack and its bonus.</summary>
    public sealed record DiamondItem(int Diamond, int FreeDiamond)
    {
        public int Total => Diamond + FreeDiamond;
    }

    /// <summary>The table of diamond packs.</summary>
    public sealed record ShopDiamondInformation(DiamondItem[] items);

    /// <summary>The stored terms of one kind of chest.</summary>
    public sealed class ChestItem
    {
        public int Coin;
        public float ArmorPercentage;
        public int DiamondPrice;
    }

    /// <summary>The three prices of an armor.</summary>
    public sealed record ArmorInformation(int Coin, int Diamond, int Video);
}
