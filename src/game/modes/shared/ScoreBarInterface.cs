namespace Brantle.Game;

/// <summary>The score display of a match.</summary>
public interface ScoreBarInterface
{
    void initValue(int score);

    void addScore(int score, Vector2 scoreFrom);
}
