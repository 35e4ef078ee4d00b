using static Brantle.Game.AutomaticStickmanController;

namespace Brantle.Game;

/// <summary>How the computer opponents get better as the player's kills add up.</summary>
public static class Difficulty
{
    public static readonly (int ShotsMin, int ShotsMax, float Delay) Opening = (3, 6, 4.5f);

    public static void Reset() => (perfectShotCountMin.Value, perfectShotCountMax.Value, shootDelay.Value) = Opening;

    /// <summary>Takes the step, if there is one, that belongs to a kill count just reached.</summary>
    public static void Step(int kills)
    {
        switch (kills)
        {
            case 7: AimEvery(2, 4); break;
            case 10: AimEvery(1, 4); shootDelay.Value = 3.5f; break;
            case 20: AimEvery(1, 3); break;
            case 30: shootDelay.Value = 3; break;
            case 50 or 60: GrantSuperHealth(); break;
        }
    }

    /// <summary>Sets the range, its end excluded, of the shots from one aimed shot to the next.</summary>
    public static void AimEvery(int first, int end) => (perfectShotCountMin.Value, perfectShotCountMax.Value) = (first, end);

    /// <summary>Toughens the opponents of the first spawner that still has ordinary ones.</summary>
    public static void GrantSuperHealth()
    {
        foreach (var spawner in Scenes.FindAll<AutomaticSpawnController>())
        {
            if (spawner.superHealth()) return;
        }
    }
}
