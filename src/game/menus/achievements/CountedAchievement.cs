/*
 * Builds achievement descriptions out of a text key and a threshold. Each sealed class hands only
 * its key to the base constructor, and description() passes that key with the inherited
 * maximumValue to Text. The subclasses add no behaviour, so they differ only by type and key.
 */
namespace Brantle.Game;

/// <summary>A kind of achievement that is told from the others by its text alone, which names its threshold.</summary>
public abstract class CountedAchievement(string textID) : ArchievementInterface
{
    /// <summary>
    /// Reads maximumValue at each call, so a threshold set after construction still shows in the
    /// next description.
    /// </summary>
    public override string description() => Text(textID, maximumValue);
}

public sealed class KillEnemyArchievement() : CountedAchievement("AchievementKillEnemy");

public sealed class HeadshotArchievement() : CountedAchievement("AchievementHeadShot");

public sealed class HighScoreArchievement() : CountedAchievement("AchievementHighScore");

public sealed class UseItemArchievement() : CountedAchievement("AchievementUseItem");

public sealed class PlayTwoPlayerModeArchievement() : CountedAchievement("AchievementPlayTwoPlayerMode");

public sealed class BuyCoinsArchievement() : CountedAchievement("AchievementBuyCoins");

public sealed class PlayMultiplayerModeAchievement() : CountedAchievement("AchievementOnlinePlayMultiplayer");

public sealed class WinMultiplayerModeAchievement() : CountedAchievement("AchievementOnlineWinMultiplayer");

public sealed class WinCountdownAchievement() : CountedAchievement("AchievementOnlineWinCountdown");

public sealed class WinSurvivalAchievement() : CountedAchievement("AchievementOnlineWinSurvival");

public sealed class OnlinePlayAllinAchievement() : CountedAchievement("AchievementOnlinePlayAllin");
