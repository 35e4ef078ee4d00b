namespace Brantle.Game;

/// <summary>Earned by reaching one place of the online ranking.</summary>
public sealed class OnlineTopAchievement : ArchievementInterface
{
    /// <summary>The place, counted from 0.</summary>
    public int rank;

    public override string description() => Text("AchievementOnlineTopRank", rank + 1);
}

/// <summary>The shape of a ranking's prize, and whether it has been asked for.</summary>
public static class OnlineTopAchievementPref
{
    public static readonly PerLaunch<bool> requested = new();

    public sealed class Achieve
    {
        public int coin;
    }
}
