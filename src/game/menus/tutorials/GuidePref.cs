namespace Brantle.Game;

/// <summary>Which steps of the tutorials the player has done.</summary>
public static class GuidePref
{
    public static readonly GameBooleanPreference isStartGuided = new("StartGuideKey", false);
    public static readonly GameBooleanPreference isAimingGuided = new("AimGuideKey", false);
    public static readonly GameBooleanPreference isBoomGuided = new("BoomGuideKey", false);
    public static readonly GameBooleanPreference isItemGuided = new("AimItemKey", false);

    /// <summary>Makes the match tutorial run again; the home step stays done.</summary>
    public static void resetGuide() => isAimingGuided.value = isBoomGuided.value = isItemGuided.value = false;
}
