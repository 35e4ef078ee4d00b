/*
 * Holds one row per achievement and passes each game event to the rows that share its type number.
 * A row's position in the table is the id that the popup's rows use, and the order within a type
 * is the order in which the popup offers the steps. The table lives for one launch, while progress
 * and claims are kept in the settings by each row's asset. Assets are loaded as rows are first
 * read, so a counter loads only those of its own type.
 */
namespace Brantle.Game;

/// <summary>
/// The table of all achievements, and the counters that feed them. The rows of one type form a ladder and advance together.
/// A counter answers whether the call made one of them claimable.
/// </summary>
public sealed class ArchievementList
{
    /// <summary>
    /// The number links a row to its counter and its ladder, and the popup prints it plus one as
    /// the row's order.
    /// </summary>
    const int KillEnemy = 0, Headshot = 1, HighScore = 2, UseItem = 3, PlayTwoPlayer = 4, WeaponKill = 5, BuyCoins = 6;
    /// <summary>
    /// The five online ranks take 7 to 11, one type each, so the next free number is 12.
    /// </summary>
    const int FirstOnlineTop = 7, PlayOnline = 12, WinOnline = 13, WinCountdown = 14, WinSurvival = 15, PlayAllin = 16;

    static readonly PerLaunch<ArchievementList> _instance = new(() => new());

    /// <summary>
    /// Within a ladder the smaller goals come first, because the popup shows the first step that is
    /// not claimed today.
    /// </summary>
    public readonly ArchievementInfo[] archievements =
    [
        .. Ladder(KillEnemy, "KillEnemyArchievement", 50, 150, 500),
        .. Ladder(Headshot, "HeadshotArchievement", 30, 150, 500),
        .. Ladder(HighScore, "HighScoreArchievement", 2, 10),
        .. Ladder(UseItem, "UseItemArchievement", 10, 30, 50, 100),
        .. Ladder(PlayTwoPlayer, "PlayTwoPlayerModeArchievement", 5, 20, 50),
        .. Ladder(WeaponKill, "UseWeaponKillEnemyArchievement", 30, 100),
        new("BuyCoinsAchievement", BuyCoins),
        .. Enumerable.Range(0, 5).Select(rank => new ArchievementInfo($"OnlineTopAchievement{rank + 1}", FirstOnlineTop + rank)),
        .. Ladder(PlayOnline, "PlayMultiplayerModeAchievement", 1, 2, 3),
        .. Ladder(WinOnline, "WinMultiplayerModeAchievement", 1, 2, 3),
        new("WinCountdownAchievement1", WinCountdown),
        new("WinSurvivalAchievement1", WinSurvival),
        new("OnlinePlayAllinAchievement1", PlayAllin),
    ];

    public static ArchievementList instance => _instance.Value;

    public bool addKillEnemyArchievement(int add) => addAchievementCount(add, KillEnemy);
    public bool addHeadshotArchievement(int add) => addAchievementCount(add, Headshot);
    public bool addHighScoreArchievement(int add) => addAchievementCount(add, HighScore);
    public bool addUseItemArchievement(int add) => addAchievementCount(add, UseItem);
    public bool addPlayTwoPlayerModeArchievement(int add) => addAchievementCount(add, PlayTwoPlayer);
    public bool addWeaponKillEnemyAchievement(int add) => addAchievementCount(add, WeaponKill);
    public bool addPlayMultiplayerModeAchievement(int add) => addAchievementCount(add, PlayOnline);
    public bool addWinMultiplayerModeAchievement(int add) => addAchievementCount(add, WinOnline);
    public bool addWinCountdownAchievement(int add) => addAchievementCount(add, WinCountdown);
    public bool addWinSurvivalAchievement(int add) => addAchievementCount(add, WinSurvival);
    public bool addOnlinePlayAllinAchievement(int add) => addAchievementCount(add, PlayAllin);

    public bool addBuyCoinsAchievement(int add)
    {
        var reached = addAchievementCount(add, BuyCoins);
        // Unlike the plain counters above, this one refreshes the menu button itself, so its
        // caller need not.
        AchievementButtonController.UpdateButton();
        return reached;
    }

    public bool addAchievementCount(int add, int type)
    {
        var reached = false;
        // Every step takes the addition, not just the one on show: a kill that completes the 50
        // step also counts towards 150 and 500. The loop therefore runs to its end even after one
        // step is reached.
        foreach (var achievement in OfType(type))
        {
            // Read before the addition, so only the call that crosses the goal answers true. Going
            // from 49 to 50 of 50 does; going from 50 to 51 does not.
            var wasReached = achievement.IsReached;
            achievement.addCount(add);
            // A step whose reward was already taken today is not reported again.
            reached |= !wasReached && achievement.IsReached && !achievement.isPickedRewardToday();
        }
        return reached;
    }

    public void setOnlineTopAchievement(int rank)
    {
        // The match is on the rank held by the asset, not on the row's type or position. A rank
        // that no asset holds adds nothing, though the button is still refreshed.
        archievements.Select(row => row.script).OfType<OnlineTopAchievement>()
            .FirstOrDefault(top => top.rank == rank)?.addCount(1);
        AchievementButtonController.UpdateButton();
    }

    /// <summary>The index of the weapon whose kills count today.</summary>
    public int AchievementWeaponKillEnemy() => ((UseWeaponKillEnemyArchievement)OfType(WeaponKill).First()).weaponID.value;

    /// <summary>The first look of a day brings every row up to today, which is saved once for all of them.</summary>
    public bool hasUnClaimedAchievement()
    {
        var unclaimed = false;
        // Even this query can write: reading script may load an asset, whose daily reset stores a
        // new day and progress. The answer leaves the callback through the captured local.
        Settings.Together(() =>
            unclaimed = archievements.Any(row => row.script is { IsReached: true, IsDoneForToday: false }));
        return unclaimed;
    }

    /// <summary>
    /// Evaluated lazily, so an asset is loaded only when the caller reaches its row.
    /// </summary>
    IEnumerable<ArchievementInterface> OfType(int type) => archievements.Where(row => row.type == type).Select(row => row.script);

    /// <summary>
    /// The asset's name is the ladder's name followed by the step, so "HighScoreArchievement" with
    /// 2 and 10 needs assets named "HighScoreArchievement2" and "HighScoreArchievement10".
    /// </summary>
    static IEnumerable<ArchievementInfo> Ladder(int type, string name, params int[] steps) =>
        steps.Select(step => new ArchievementInfo($"{name}{step}", type));

    /// <summary>One row of the table. Its asset is loaded, and brought up to today, on first use.</summary>
    public sealed class ArchievementInfo(string scriptName, int type)
    {
        public readonly string scriptName = scriptName;
        public readonly int type = type;

        /// <summary>Whether anything in the game feeds this row's counter.</summary>
        public bool IsCounted => type == UseItem;

        /// <summary>
        /// Kept after the first read, so later reads answer the same asset without running Load
        /// again.
        /// </summary>
        public ArchievementInterface script => field ??= Load();

        ArchievementInterface Load()
        {
            // A misspelt name stops here with that name in the message, rather than as a null
            // further on.
            var asset = Assets.Load<ArchievementInterface>(scriptName)
                ?? throw new InvalidOperationException($"There is no achievement named \"{scriptName}\".");
            // Done before the asset is handed out, so that yesterday's progress on a daily row is
            // neither shown nor added to.
            asset.UpdateTodayAchievement();
            return asset;
        }
    }
}
