namespace Brantle.Game;

/// <summary>The counters of a level match. Streaks, shots and hits are not counted.</summary>
public sealed class LevelPlayingScoreManager : Component
{
    public int Score;
    public int KilledStickman;
    public int MaxKillStreak;
    public int CurrentKillStreak;
    public int ShotArrow;
    public int HitArrow;
    public int HeadShot;
}
