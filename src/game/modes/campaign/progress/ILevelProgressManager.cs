namespace Brantle.Game;

/// <summary>A store of the stars won in each level; the game itself uses <see cref="PrefsLevelProcessManager"/>.</summary>
public interface ILevelProgressManager
{
    int LoadLevelStarsCount(int level);

    void SaveLevelStarsCount(int level, int starsCount);

    void ClearLevelProgress(int level);
}
