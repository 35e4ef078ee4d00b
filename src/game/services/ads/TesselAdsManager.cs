namespace TesselGame;

/// <summary>Shows the ads of two networks. This file has the set-up and the banner; the full-screen ads have their own.</summary>
public sealed partial class TesselAdsManager : TesselSingleton<TesselAdsManager>
{
    const float BannerRectHeight = 100;

    public BannerAd? bannerView;
    public bool isHasAds;
    public bool isSetuped;
    public bool isBannerRect;
    public bool isShowBanner;
    public int typeAds = 1;
    public bool isLoadedInterFB;
    public int currentReward;

    /// <summary>Either way of removing ads stops the banner and the interstitials; neither stops rewarded videos.</summary>
    bool AdsAreOn => isHasAds && !RemoveAdsPref.IsAdRemoved();

    protected override void OnCreate()
    {
        isHasAds = DataManager.GetHasAds();
        RemoveAdsPref.OnRemoveAd.Value += HideBanner;
    }

    protected override void OnStart()
    {
        if (!PartnerAds.IsInitialized) PartnerAds.Initialize(TesselConfigs.gameId, testMode: true);
        PrimaryAds.Initialize(TesselConfigs.ADMOB_ID);
    }

    public void setup()
    {
        if (isSetuped) return;
        isSetuped = true;
        HouseAds.Partner.Consent["gdpr"] = true;
        HouseAds.Primary.Consent["hasUserConsent"] = true;
        HouseAds.Primary.Consent["ageRestrictedUser"] = false;
        SetUpRewardedVideo();
        if (!AdsAreOn) return;
        RequestBannerAM();
        RequestInterstitalAM();
    }

    public bool GetHasAds() => isHasAds;

    public void RemoveAds()
    {
        isHasAds = false;
        HideBanner();
        DataManager.SetHasAds(false);
    }

    public void EnableAds() => WantBanner(true, isBannerRect);

    public void DisableAds() => WantBanner(false, isBannerRect);

    public void ShowBanner() => WantBanner(true, rectangle: false);

    public void ShowBannerRect() => WantBanner(true, rectangle: true);

    /// <summary>Hides the banner for a window that needs its strip, or brings it back if the screen still wants it.</summary>
    public void LendBannerStrip(bool lent) => SetBannerVisible(!lent && isShowBanner && !isBannerRect);

    public void HideBanner()
    {
        isShowBanner = false;
        bannerView?.Destroy();
    }

    public void RequestBannerAM()
    {
        bannerView?.Destroy();
        bannerView = new(TesselConfigs.ADMOB_BANNER, AdPosition.Bottom);
        bannerView.Loaded += OnMainThread(() => SetBannerVisible(isShowBanner));
        bannerView.Load(createAdRequest());
    }

    /// <summary>Neither network has a rectangle to request.</summary>
    public void RequestBannerRectAM() { }

    public float CalculateBannerRectHeight() => BannerRectHeight;

    public AdRequest createAdRequest() => new()
    {
        TestDevices = [TesselConfigs.TestDevice, AdRequest.Emulator],
        Keywords = ["game"],
        ChildDirected = false,
    };

    void WantBanner(bool wanted, bool rectangle)
    {
        if (!AdsAreOn) return;
        (isShowBanner, isBannerRect) = (wanted, rectangle);
        SetBannerVisible(wanted && !rectangle);
    }

    void SetBannerVisible(bool visible)
    {
        if (visible) bannerView?.Show();
        else bannerView?.Hide();
    }

    /// <summary>Wraps a handler for the first network, which raises its events on a thread of its own.</summary>
    internal static Action OnMainThread(Action handler) => () => ExecuteOnMainThreadController.Post(handler);

    static void PauseMusic()
    {
        if (SoundManager.Instance.IsMusicOn) SoundManager.Instance.PauseMusic();
    }

    static void ResumeMusic()
    {
        if (SoundManager.Instance.IsMusicOn) SoundManager.Instance.ResumeMusic();
    }
}
