namespace Brantle.Game;

/// <summary>Earned by reaching one place of the online ranking.</summary>
public sealed class OnlineTopAchievement : ArchievementInterface
{
    /// <summary>The place, counted from 0.</summary>
    public int rank;

    public override string description() => Text("AchievementOnlineTopRank", rank + 1);
}
