/*
 * Puts the game into campaign states directly, by writing progress into the save or by loading a
 * level or the level map without the screens before it.
 */
namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Prepares the save of a player who has won the first levels, with medals of every kind.</summary>
    public Headless WithLevelsWon(int count)
    {
        foreach (var level in StageList.levels.Take(count))
        {
            // The product is taken before the remainder, so indexes 0, 1, 2, 3 read entries 1, 4,
            // 3, 2, and then the cycle repeats.
            level.Score.value = level.ScoreMedalRange[1 + level.Index * 3 % 4];
            var medal = level.getMedal(level.Score.value);
            PrefsLevelProcessManager.SaveLevelStarsCount(level.Number, GameMedal.GetStarMedal(medal));
            UserLevelList.EXP.value += GameMedal.GetRewardEXP(medal);
        }
        // The list counts from zero, so this is the level after the last one won; count must be
        // below the list's length, or this throws.
        StageList.levels[count].Unlock();
        StageList.LastPlayLevel.value = count;
        DataManager.SetLevelUnlock(count + 1);
        // Skipped when the scene holds no such object.
        Scenes.Find<TesselExecute>()?.LevelUnLock = count + 1;
        return this;
    }

    /// <summary>Goes straight into a level.</summary>
    public Headless IntoLevel(int number)
    {
        LevelPlayingSceneController.Play(StageList.levels[number - 1]);
        Step(3);
        return this;
    }

    /// <summary>
    /// Shows the level map alone on a bare canvas, which must be open before the map is cloned into
    /// it.
    /// </summary>
    public Headless OpenScrollMap()
    {
        var canvas = Kit.Canvas("Canvas", Order.Interface);
        Open(ServicesContent.Root(), Scenery.Backdrop("map"), canvas);
        Template.Load("Level Scroll Map").Clone(canvas);
        Step(6);
        return this;
    }
}
