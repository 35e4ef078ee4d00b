namespace Brantle.Game;

/// <summary>How many unopened chests of each kind the player has.</summary>
public static class ShopChestPref
{
    public static int GetCount(int kind) => Settings.GetInt(Key(kind));

    public static void Add(int kind, int change) => Tally.AddStored(Key(kind), change);

    static string Key(int kind) => "chest" + Digits.Of(kind);
}
