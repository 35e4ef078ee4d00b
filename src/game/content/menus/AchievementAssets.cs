/*
 * Fills the catalog with achievement assets. Register lists the steps of each kind; Ladder turns
 * them into names and factories, and Add wraps each factory so that the common fields are set when
 * the asset is made. The asset's name also serves as its prefKey, so names must stay unique and
 * stable.
 */
namespace Brantle.Game.Content;

/// <summary>The thresholds and rewards of the achievements. An asset's name ends in its threshold, or in its rank.</summary>
static class AchievementAssets
{
    public static void Register(Catalog catalog)
    {
        Ladder<KillEnemyArchievement>(new(50, 300), new(150, 800), new(500, 2000, Chest: 1));
        Ladder<HeadshotArchievement>(new(30, 300), new(150, 1000), new(500, 2500, Chest: 2));
        Ladder<HighScoreArchievement>(new(2, 50), new(10, 200));
        Ladder<UseItemArchievement>(new(10, 400), new(30, 1000), new(50, 1500, Chest: 0), new(100, 3000, Chest: 1));
        Ladder<PlayTwoPlayerModeArchievement>(new(5, 200), new(20, 600), new(50, 1500, Chest: 0));
        Ladder<UseWeaponKillEnemyArchievement>(new(30, 400), new(100, 1200, Chest: 0));
        Ladder<PlayMultiplayerModeAchievement>(new(1, 100), new(2, 150), new(3, 200));
        Ladder<WinMultiplayerModeAchievement>(new(1, 200), new(2, 300), new(3, 500));
        // A lone step names its type, because a bare new(...) would be taken for the params array
        // itself and not compile.
        Ladder<WinCountdownAchievement>(new Step(1, 300));
        Ladder<WinSurvivalAchievement>(new Step(1, 300));
        Ladder<OnlinePlayAllinAchievement>(new Step(1, 300));

        Add("BuyCoinsAchievement", new(1, 500), () => new BuyCoinsArchievement { rewardOnceADay = false });
        // Index counts ranks from zero while names count from one: rank 0 becomes
        // OnlineTopAchievement1 with 5000 coins.
        foreach (var (rank, coins) in ((int[])[5000, 4000, 3000, 2000, 1000]).Index())
            Add($"OnlineTopAchievement{rank + 1}", new(1, coins),
                () => new OnlineTopAchievement { rank = rank, rewardOnceADay = false });

        void Ladder<T>(params Step[] steps) where T : ArchievementInterface, new()
        {
            // The position in the argument list becomes completedOrder, from zero, so steps must
            // be given in rising order.
            foreach (var (order, step) in steps.Index())
                Add($"{typeof(T).Name}{step.Threshold}", step, () => new T { completedOrder = order });
        }

        void Add(string name, Step step, Func<ArchievementInterface> make) => catalog.Asset(name, () =>
        {
            var asset = make();
            (asset.prefKey, asset.maximumValue, asset.bonusCoins, asset.chestID) = (name, step.Threshold, step.Coins, step.Chest);
            return asset;
        });
    }

    /// <summary>
    /// Chest 0 is a real chest in the ladders above, so -1 stands for a step without one.
    /// </summary>
    readonly record struct Step(int Threshold, int Coins, int Chest = -1);
}
