namespace Brantle.Game;

/// <summary>How many unopened chests of each kind the player has.</summary>
public static class ShopChestPref
{
    // A chest comes up as soon as it is had, and is opened before another can be; a count beyond this is a spoilt save,
    // whose chests would keep the player opening them for ever.
    const int MostOwned = 999;

    public static int GetCount(int kind) => Settings.GetInt(Key(kind)) is var count and >= 0 and <= MostOwned ? count : 0;

    public static void Add(int kind, int change) => Settings.Save(Key(kind), Tally.Add(GetCount(kind), change));

    static string Key(int kind) => "chest" + Digits.Of(kind);
}
