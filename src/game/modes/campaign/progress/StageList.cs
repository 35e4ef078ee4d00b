namespace Brantle.Game;

/// <summary>The campaign's levels, and the player's best result in each.</summary>
public static class StageList
{
    const int LevelCount = 202;
    /// <summary>From the third level on, a level has this many opponents more than its index.</summary>
    const int OpponentsBeyondIndex = 4;

    /// <summary>The index of the last level that a win has opened.</summary>
    public static readonly GameIntegerPreference LastPlayLevel = new("LastPlayLevel", 0);

    static readonly PerLaunch<Level[]> Table = new(Build);

    public static Level[] levels => Table.Value;

    public static Level GenerateLevel(int Index, int NumberOfBot) => new()
    {
        Index = Index,
        ResourceName = $"GameLevel_{Index + 1}",
        NumberOfBot = NumberOfBot,
        ScoreMedalRange = [0, NumberOfBot, NumberOfBot * 3 / 2, NumberOfBot * 9 / 5, NumberOfBot * 2],
    };

    static Level[] Build()
    {
        Level[] all =
        [
            Introduction(0, opponents: 3, [new((0, int.MaxValue), new(100, 0, 0, 0, 0, 0, 0, 0))]),
            Introduction(1, opponents: 5,
                [new((0, 3), new(100, 100, 0, 100, 0, 0, 0, 0)), new((3, 5), new(0, 0, 100, 0, 0, 0, 0, 0))]),
            .. Enumerable.Range(2, LevelCount - 2).Select(index => GenerateLevel(index, index + OpponentsBeyondIndex)),
        ];
        foreach (var level in all) level.Init();
        all[0].Unlock();
        return all;
    }

    /// <summary>A level whose opponents are of chosen kinds, come one at a time and stand still.</summary>
    static Level Introduction(int index, int opponents, RandomStickmanParameter[] kinds)
    {
        var level = GenerateLevel(index, opponents);
        (level.isTwoStickman, level.isMove, level.StickmanScoreRange) = (false, false, kinds);
        return level;
    }

    /// <summary>One level: its opponents, the scores that earn its medals, and its stored result.</summary>
    public sealed class Level
    {
        const int Locked = -2;
        const int NeverWon = -1;

        public int Index;
        public string ResourceName = "";
        /// <summary>The least score of each medal, in the medals' order.</summary>
        public int[] ScoreMedalRange = [];
        public int NumberOfBot;
        public bool isTwoStickman = true;
        public bool isMove = true;
        /// <summary>The level's own table of opponents; with none, the spawners keep theirs.</summary>
        public RandomStickmanParameter[]? StickmanScoreRange;
        /// <summary>The best winning score; -1 for a level that is open but not won, -2 for a locked one.</summary>
        public GameIntegerPreference Score = null!;
        /// <summary>The stars of the medal last answered by <see cref="getMedal"/>, and at least one.</summary>
        public int StarCount;

        public int Number => Index + 1;

        public bool IsLocked => Score.value == Locked;

        public void Init() => Score = new($"LS{Index}", Locked, lowest: Locked);

        /// <summary>Opens the level, and answers whether it was locked.</summary>
        public bool Unlock()
        {
            if (!IsLocked) return false;
            Score.value = NeverWon;
            return true;
        }

        public GameMedal.LevelMedal getMedal(int Score)
        {
            var medal = (GameMedal.LevelMedal)ScoreMedalRange.Skip(1).Count(least => Score >= least);
            StarCount = Math.Max(1, GameMedal.GetStarMedal(medal));
            return medal;
        }

        /// <summary>The level so many further on, or the first or last one when there is none.</summary>
        public Level GetLevel(int Offset) => levels[Math.Clamp(Index + Offset, 0, levels.Length - 1)];

        public SceneObject? GetTemplate() => Template.Find(ResourceName);
    }
}
