namespace Brantle.Game;

/// <summary>The player's experience, and the levels through which it rises.</summary>
public static class UserLevelList
{
    const int LevelCount = 200;
    const int ExperiencePerLevel = 1000;

    public static readonly GameLongPreference EXP = new("EXP", 0);

    static readonly PerLaunch<Level[]> Table = new(Build);

    public static Level[] Levels => Table.Value;

    /// <summary>The stored experience, which no play puts below 0, whatever a spoilt save says.</summary>
    public static long Experience => Math.Max(0, EXP.value);

    public static Level GetLevel() => GetLevel(Experience);

    public static Level GetLevel(long exp) =>
        Array.Find(Levels, level => level.TotalStartEXP <= exp && exp < level.TotalEndEXP) ?? Levels[^1];

    static Level[] Build()
    {
        Level[] all =
        [
            .. Enumerable.Range(0, LevelCount).Select(index => new Level
            {
                Index = index,
                EXP = index == 0 ? 0 : ExperiencePerLevel,
                ToNextEXP = index == LevelCount - 1 ? 0 : ExperiencePerLevel,
                TotalStartEXP = (long)index * ExperiencePerLevel,
            }),
        ];
        all[0].RewardReceived.value = true;
        return all;
    }

    /// <summary>One experience level.</summary>
    public sealed class Level
    {
        public int Index;
        /// <summary>The experience that it takes to get here from the level before.</summary>
        public int EXP;
        public int ToNextEXP;
        public long TotalStartEXP;

        public long TotalEndEXP => TotalStartEXP + ToNextEXP;

        public GameBooleanPreference RewardReceived => field ??= new($"ULR{Index}", false);

        public int Number => Index + 1;

        /// <summary>How far the player has come through this level, from 0 to 1. The last level is always full.</summary>
        public float Progress => ToNextEXP == 0 ? 1 : Maths.Clamp01((float)GetLevelEXP() / ToNextEXP);

        public int GetLevelEXP() => (int)(Experience - TotalStartEXP);
    }
}
