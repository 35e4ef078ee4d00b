namespace Brantle.Game;

/// <summary>The older rewarded videos: the preferred network is asked first, and the other when that has none to show.</summary>
public static class VideoRewardAds
{
    public static readonly PerLaunch<bool> adsShowing = new();
    public static readonly PerLaunch<bool> PreferAdmob = new();

    /// <summary>Who is owed the result of the running video.</summary>
    public static readonly PerLaunch<Action<bool>?> onFinish = new();

    /// <summary>Relays one of the first network's events on the main thread.</summary>
    public static readonly PerLaunch<EventHandler?>
        OnAdLoaded = new(), OnAdFailedToLoad = new(), OnAdOpening = new(), OnAdStarted = new(),
        OnAdRewarded = new(), OnAdClosed = new(), OnAdLeavingApplication = new();

    static readonly PerLaunch<RewardedAd> Video = new(Connect);

    public enum FinishType { NotReady, FailedToLoad, Skipped, Success }

    public static string adUnitId => TesselConfigs.ADMOB_REWARD;
    public static RewardedAd rewardBasedVideo => Video.Value;

    public static void init()
    {
        clearAllEvent();
        prepareVideo();
    }

    public static void clearAllEvent() =>
        OnAdLoaded.Value = OnAdFailedToLoad.Value = OnAdOpening.Value = OnAdStarted.Value =
            OnAdRewarded.Value = OnAdClosed.Value = OnAdLeavingApplication.Value = null;

    public static void prepareVideo() => rewardBasedVideo.Load(LegacyAds.NewRequest(), adUnitId);

    /// <summary>Answers once whether a video was watched to its reward.</summary>
    public static void showVideo(Action<bool> callback)
    {
        onFinish.Value = callback;
        Action<Action<FinishType>> first = PartnerVideoRewardAds.showVideoRewardAds, second = showVideoAdmob;
        if (PreferAdmob.Value) (first, second) = (second, first);
        first(result =>
        {
            if (result is FinishType.NotReady or FinishType.FailedToLoad) second(Report);
            else Report(result);
        });
    }

    public static void showVideoAdmob(Action<FinishType> callback)
    {
        if (!rewardBasedVideo.IsLoaded)
        {
            callback(FinishType.NotReady);
            return;
        }
        clearAllEvent();
        var rewarded = false;
        OnAdRewarded.Value = (_, _) => rewarded = true;
        OnAdClosed.Value = (_, _) =>
        {
            // Before the answer, so that a second close goes unheard and the caller may ask for the next video at once.
            init();
            callback(rewarded ? FinishType.Success : FinishType.Skipped);
            Log.Info("Video Reward Success");
        };
        rewardBasedVideo.Show();
    }

    /// <summary>Shows the first network's video, if it is loaded, for no reward.</summary>
    public static void showAds() => rewardBasedVideo.Show();

    static void Report(FinishType result)
    {
        var receiver = onFinish.Value;
        onFinish.Value = null;
        receiver?.Invoke(result == FinishType.Success);
    }

    static RewardedAd Connect()
    {
        var video = PrimaryAds.RewardedVideo;
        video.Loaded += () => Relay(OnAdLoaded);
        video.FailedToLoad += message => Relay(OnAdFailedToLoad, new FailureEventArgs(message));
        video.Opening += () => Relay(OnAdOpening);
        video.Started += () => Relay(OnAdStarted, showing: true);
        video.Rewarded += () => Relay(OnAdRewarded);
        video.Closed += () => Relay(OnAdClosed, showing: false);
        video.LeavingApplication += () => Relay(OnAdLeavingApplication);
        return video;
    }

    static void Relay(PerLaunch<EventHandler?> relay, EventArgs? details = null, bool? showing = null) =>
        ExecuteOnMainThreadController.Post(() =>
        {
            adsShowing.Value = showing ?? adsShowing.Value;
            relay.Value?.Invoke(rewardBasedVideo, details ?? EventArgs.Empty);
        });

    /// <summary>Why a video did not load.</summary>
    public sealed class FailureEventArgs(string message) : EventArgs
    {
        public string Message => message;
    }
}
