/*
 * Stores the removal of ads as a flag in the settings and announces it once.
 */
namespace Brantle.Game;

/// <summary>Whether the player has had the advertising removed.</summary>
public static class RemoveAdsPref
{
    public const string RemoveAdsKey = "RemoveAds";

    public static readonly PerLaunch<Action> OnRemoveAd = new(() => () => { });

    public static bool IsAdRemoved() => Settings.GetInt(RemoveAdsKey) == 1;

    public static void RemoveAds()
    {
        if (IsAdRemoved()) return;
        // Saved before the calls below, so listeners that ask IsAdRemoved already get true.
        Settings.Save(RemoveAdsKey, true);
        GlobalFunction.showAds(false);
        OnRemoveAd.Value();
    }
}
