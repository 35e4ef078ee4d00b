/*
 * Keeps four item counts in the settings, each under its own key, and leaves the clamping at 0 and
 * at the largest int to Tally.
 */
namespace Brantle.Game;

/// <summary>How many of each in-play item the player has. Callers refresh the badges that show them.</summary>
public static class ItemPref
{
    /// <summary>
    /// These keys differ from GamePref's, such as "health", so the two sets of counts stay apart.
    /// </summary>
    public const string healthKey = "healthItem";
    public const string superdamageKey = "superdamageItem";
    public const string shieldKey = "shieldItem";
    public const string freezeKey = "freezeItem";

    /// <summary>
    /// Reads and additions must share this default: on a fresh save, adding -1 stores 4, where a
    /// default of 0 would store 0.
    /// </summary>
    const int StartingCount = 5;

    public static int getHealthItem() => Tally.Stored(healthKey, StartingCount);
    public static void addHealthItem(int add) => Tally.AddStored(healthKey, add, StartingCount);

    public static int getSuperDamageItem() => Tally.Stored(superdamageKey, StartingCount);
    public static void addSuperDamageItem(int add) => Tally.AddStored(superdamageKey, add, StartingCount);

    public static int getShieldItem() => Tally.Stored(shieldKey, StartingCount);
    public static void addShieldItem(int add) => Tally.AddStored(shieldKey, add, StartingCount);

    public static int getFreezeItem() => Tally.Stored(freezeKey, StartingCount);
    public static void addFreezeItem(int add) => Tally.AddStored(freezeKey, add, StartingCount);
}
