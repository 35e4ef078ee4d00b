using System.Globalization;

namespace Brantle.Game;

/// <summary>The most stars won in each level, by level number.</summary>
public static class PrefsLevelProcessManager
{
    public static string GetLevelKey(int number) =>
        string.Format(CultureInfo.InvariantCulture, "Level.{0:000}.StarsCount", number);

    public static int LoadLevelStarsCount(int level) => Settings.GetInt(GetLevelKey(level));

    /// <summary>Keeps the higher count. It reaches the disk with the next value that is saved.</summary>
    public static void SaveLevelStarsCount(int level, int starsCount)
    {
        if (starsCount > LoadLevelStarsCount(level)) Settings.SetInt(GetLevelKey(level), starsCount);
    }

    public static void ClearLevelProgress(int level) => Settings.Delete(GetLevelKey(level));
}
