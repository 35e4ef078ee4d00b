namespace Brantle.Platform;

/// <summary>The first ad network. The game loads each of its ads itself, and hears from them on a worker thread.</summary>
public static class PrimaryAds
{
    static readonly PerLaunch<RewardedAd> Video = new(() => new());

    /// <summary>The one rewarded video, which is loaded anew for each showing.</summary>
    public static RewardedAd RewardedVideo => Video.Value;

    public static void Initialize(string appId) => Log.Info($"The primary ad network serves {appId}.");
}
