namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Prepares the save of a player who has won the first levels, with medals of every kind.</summary>
    public Headless WithLevelsWon(int count)
    {
        foreach (var level in StageList.levels.Take(count))
        {
            level.Score.value = level.ScoreMedalRange[1 + level.Index * 3 % 4];
            var medal = level.getMedal(level.Score.value);
            PrefsLevelProcessManager.SaveLevelStarsCount(level.Number, GameMedal.GetStarMedal(medal));
            UserLevelList.EXP.value += GameMedal.GetRewardEXP(medal);
        }
        StageList.levels[count].Unlock();
        StageList.LastPlayLevel.value = count;
        DataManager.SetLevelUnlock(count + 1);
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

    /// <summary>Kills a stickman on the spot, for runs that are about what follows a death.</summary>
    public Headless Fell(QuillfenCharacter victim, bool headshot = false)
    {
        victim.lastHitHeadshot = headshot;
        victim.die();
        Step();
        return this;
    }

    /// <summary>Waits for each of so many opponents and fells it; the first few fall to headshots.</summary>
    public Headless FellOpponents(int count, int headshots = 0)
    {
        for (var i = 0; i < count; i++)
        {
            RunUntil(() => Bot.Opponents.Count > 0);
            Fell(Bot.Opponents[0], headshot: i < headshots);
        }
        return this;
    }

    public Headless OpenScrollMap()
    {
        var canvas = Kit.Canvas("Canvas", Order.Interface);
        Open(ServicesContent.Root(), Scenery.Backdrop("map"), canvas);
        Template.Load("Level Scroll Map").Clone(canvas);
        Step(6);
        return this;
    }
}
