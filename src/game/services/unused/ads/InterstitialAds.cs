namespace Brantle.Game;

/// <summary>The older interstitials: from whichever network has one, the preferred one first.</summary>
public static class InterstitialAds
{
    const float LeastSecondsBetween = 180;

    public static readonly PerLaunch<InterstitialAd?> interstitial = new();
    public static readonly PerLaunch<bool> adsShowing = new();

    /// <summary>The real time of the last ad that <see cref="LimitedShow"/> let through.</summary>
    public static readonly PerLaunch<float> lastAdsOpenTime = new();

    public static readonly PerLaunch<bool> PreferAdmob = new(() => true);

    public static string adUnitId => TesselConfigs.ADMOB_INTER;

    /// <summary>Loads an interstitial, and another whenever one is closed.</summary>
    public static void init()
    {
        var ad = interstitial.Value = new(adUnitId);
        LegacyAds.Follow(ad, showing => adsShowing.Value = showing);
        ad.Closed += TesselAdsManager.OnMainThread(init);
        ad.Load(LegacyAds.NewRequest());
    }

    /// <summary>Answers whether anything was shown.</summary>
    public static bool show() => PreferAdmob.Value ? ShowPrimary() || ShowPartner() : ShowPartner() || ShowPrimary();

    /// <summary>Like <see cref="show"/>, but not within three minutes of the launch or of the last time.</summary>
    public static bool LimitedShow()
    {
        if (Time.RealNow - lastAdsOpenTime.Value < LeastSecondsBetween || !show()) return false;
        lastAdsOpenTime.Value = Time.RealNow;
        return true;
    }

    static bool ShowPrimary()
    {
        if (interstitial.Value is not { IsLoaded: true } ad) return false;
        ad.Show();
        return true;
    }

    static bool ShowPartner()
    {
        if (!PartnerVideoRewardAds.isVideoAdsReady()) return false;
        PartnerVideoRewardAds.showVideoAds();
        return true;
    }
}
