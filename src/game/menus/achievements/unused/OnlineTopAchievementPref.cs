namespace Brantle.Game;

/// <summary>The shape of a ranking's prize, and whether it has been asked for.</summary>
public static class OnlineTopAchievementPref
{
    public static readonly PerLaunch<bool> requested = new();

    public sealed class Achieve
    {
        public int coin;
    }
}
