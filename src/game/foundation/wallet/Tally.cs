namespace Brantle.Game;

/// <summary>Sums for what the player owns, which stop at 0 and at the largest number rather than wrap round.</summary>
static class Tally
{
    public static T Add<T>(T amount, T change) where T : IBinaryInteger<T> =>
        T.CreateSaturating(Int128.Max(0, Int128.CreateChecked(amount) + Int128.CreateChecked(change)));

    /// <summary>A stored count, which even a spoilt save cannot put below 0.</summary>
    public static int Stored(string key, int initial = 0) => Math.Max(0, Settings.GetInt(key, initial));

    public static void AddStored(string key, int change, int initial = 0) =>
        Settings.Save(key, Add(Stored(key, initial), change));
}
