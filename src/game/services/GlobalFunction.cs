namespace Brantle.Game;

/// <summary>How the screens reach the services without knowing them.</summary>
public static class GlobalFunction
{
    const float ReferenceDpi = 160;
    const int DoubleCoinsPack = 1;

    static readonly PerLaunch<Queue<Action>> MainThreadQueue = new(() => []);

    /// <summary>The work that other threads have posted; see <see cref="ExecuteOnMainThreadController"/>.</summary>
    public static Queue<Action> ExecuteOnMainThread => MainThreadQueue.Value;

    public static bool checkreadyvideoads() => TesselAdsManager.Instance.CheckHasReward();

    /// <summary>Plays a rewarded video; see <see cref="TesselAdsManager.ShowVideoReward"/> for what is answered.</summary>
    public static void itemVideoRewardAds(Action? onStart, Action<bool> onFinish)
    {
        onStart?.Invoke();
        TesselAdsManager.Instance.ShowVideoReward(onFinish);
    }

    public static void saveMeRequest(Hook onSuccessEvent, Hook onFailedEvent) =>
        TesselAdsManager.Instance.ShowVideoSaveMe(watched => (watched ? onSuccessEvent : onFailedEvent).Invoke());

    public static void TimelyShowInterstitialAds() => TesselAdsManager.Instance.ShowInter();

    public static void PushEvent(string value) => AnFunction.PushEvent(value);

    public static void rateButton() => ShareFunction.Rate();

    public static void moreGameButton() => ShareFunction.MoreGame();

    public static void onePlayerShareScore() => ShareFunction.ShareImage();

    /// <summary>A two-player result is not shared.</summary>
    public static void twoPlayerShareScore() { }

    public static void requestX2Coin(Action<int> OnSuccess) => OnSuccess(DoubleCoinsPack);

    public static void RequestGiftCode(string giftcode, Action<bool> onFinish) => onFinish(true);

    /// <summary>Has no effect: <see cref="TesselAdsManager"/> alone decides about the banner.</summary>
    public static void showAds(bool show) { }

    /// <summary>Never reports: the banner keeps to a strip that the screens leave free.</summary>
    public static void RequestBannerAdsVisibility(Action<bool> onChange) { }

    /// <summary>The height of a standard banner on this screen.</summary>
    public static float GetBannerAdsPixelHeight()
    {
        var density = Engine.Current.Options.Device.Dpi / ReferenceDpi;
        return density * (Screen.Height / density) switch { <= 400 => 32, <= 720 => 50, _ => 90 };
    }

    /// <summary>A wireable event that carries a number.</summary>
    public sealed class IntEvent : Hook<int>;
}
