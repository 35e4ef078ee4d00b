namespace Brantle.Game;

/// <summary>How many unopened chests of each kind the player has.</summary>
public static class ShopChestPref
{
    /// <summary>Far more than play can gather: a count above it is a spoilt save, which would open chest after chest.</summary>
    const int MostChests = 999;

    public static int GetCount(int kind) => Settings.GetInt(Key(kind)) is >= 0 and <= MostChests and var count ? count : 0;

    public static void Add(int kind, int change) => Settings.Save(Key(kind), Tally.Add(GetCount(kind), change));

    static string Key(int kind) => "chest" + Digits.Of(kind);
}
