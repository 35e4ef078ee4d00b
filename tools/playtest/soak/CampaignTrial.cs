/*
 * Plays level after level in one game and throws a SoakFailure as soon as progress stops. Run
 * moves through the menus with a Stranger and checks that the expected level came up, Win has the
 * bot shoot until the match is over and then checks the saved score, and both leave their steps in
 * the journal.
 */
namespace Brantle.Playtest;

/// <summary>The bot plays the campaign from its first level on, in one launch, with health to spare and nothing else.</summary>
static class CampaignTrial
{
    const int MostFruitlessTries = 3;
    const int LevelsPerReport = 20;

    public static void Run(int seed, int levels, Journal journal)
    {
        using var game = Headless.Launch(seed).SkipTutorials();
        var stranger = new Stranger(game, journal).GoHome().Click("Modes/Campaign").Click("Mode/Play").Click("Levels/Stone");
        var kills = 0;
        foreach (var level in StageList.levels.Take(levels))
        {
            // The first level was opened by the clicks above; each later one must be reached from
            // the win screen of the one before.
            if (level.Index > 0) stranger.Click("Win/Next Level").ResumeMatch();
            if (LevelPlayingSceneController.ChosenLevel != level)
                throw new SoakFailure($"Level {level.Number} did not come next.");
            Win(game, level, journal);
            kills += level.NumberOfBot;
            // The last level is reported as well: with 45 levels, lines appear after 20, 40 and
            // 45.
            if (level.Number % LevelsPerReport == 0 || level.Number == levels)
                Console.WriteLine($"seed {seed}: {level.Number} levels won, {kills} kills in {Time.Now / 3600:0.0} hours");
        }
        // After the last win the game must still be able to go home and start a match.
        stranger.GoHome().StartMatch();
    }

    static void Win(Headless game, StageList.Level level, Journal journal)
    {
        game.RunUntil(() => game.Bot.Player is not null);
        var match = LevelPlayingSceneController.i!;
        // Only tries in a row count: a kill sets the number back to 0, and the third try without
        // one ends the run.
        for (var fruitless = 0; match.playing;)
        {
            var before = match.Score.KilledStickman;
            journal.Note($"level {level.Number}: shoot at opponent {before + 1} of {level.NumberOfBot}");
            game.Nursed().Bot.TryShootUntilKill();
            fruitless = match.Score.KilledStickman > before ? 0 : fruitless + 1;
            if (fruitless == MostFruitlessTries)
                throw new SoakFailure($"Level {level.Number} does not get beyond {before} kills.");
        }
        game.RunUntil(() => game.Shows("Win"));
        // A kill is worth at least one point, so a level with three opponents must not be saved
        // with less than 3.
        if (level.Score.value < level.NumberOfBot)
            throw new SoakFailure($"Level {level.Number} is saved as {level.Score.value}.");
    }
}
