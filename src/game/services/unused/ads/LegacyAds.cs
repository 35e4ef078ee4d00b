using static TesselGame.TesselAdsManager;

namespace Brantle.Game;

/// <summary>What the older ad wrappers have in common.</summary>
static class LegacyAds
{
    public static AdRequest NewRequest() => new() { TestDevices = [TesselConfigs.TestDevice] };

    /// <summary>Logs an ad's events and reports its opening and closing, all on the main thread.</summary>
    public static void Follow(Ad ad, Action<bool> setShowing)
    {
        ad.Loaded += OnMainThread(() => Log.Info("HandleAdLoaded event received"));
        ad.FailedToLoad += message => ExecuteOnMainThreadController.Post(() =>
            Log.Info($"HandleFailedToReceiveAd event received with message: {message}"));
        ad.Opening += Announcing(true, "HandleAdOpened event received");
        ad.Closed += Announcing(false, "HandleAdClosed event received");
        ad.LeavingApplication += OnMainThread(() => Log.Info("HandleOnAdLeavingApplication event received"));

        Action Announcing(bool showing, string line) => OnMainThread(() =>
        {
            setShowing(showing);
            Log.Info(line);
        });
    }
}
