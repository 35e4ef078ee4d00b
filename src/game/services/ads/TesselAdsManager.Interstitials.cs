namespace TesselGame;

public sealed partial class TesselAdsManager
{
    public InterstitialAd? interstitialAM;

    /// <summary>The requests let through so far in this cycle of the two networks.</summary>
    public int currentAds;

    /// <summary>Asks for an interstitial. The first request of a cycle always passes; the others keep their spacing.</summary>
    public void ShowInter()
    {
        var settings = TesselExecute.Instance;
        if (!AdsAreOn || (currentAds > 0 && settings.TimeAds < settings.Time_Ads)) return;
        currentAds++;
        settings.TimeAds = 0;

        var partnersTurn = settings.Mode_Ads > 0 ? currentAds <= settings.Partner_Ads : currentAds > settings.Admob_Ads;
        if (partnersTurn) ShowInterPartner();
        else ShowInterAdmob();
        if (currentAds >= settings.Admob_Ads + settings.Partner_Ads) currentAds = 0;
    }

    public void ShowInterAdmob()
    {
        if (!ShowOrRequestInterstitial() && PartnerAds.IsReady()) PartnerAds.Show();
    }

    public void ShowInterPartner()
    {
        if (PartnerAds.IsReady()) PartnerAds.Show();
        else ShowOrRequestInterstitial();
    }

    public void RequestInterstitalAM()
    {
        interstitialAM?.Destroy();
        interstitialAM = new(TesselConfigs.ADMOB_INTER);
        interstitialAM.Opening += OnMainThread(() => FirebaseLog.Log("ADMOB_INTER_SHOW"));
        interstitialAM.LeavingApplication += OnMainThread(() =>
        {
            FirebaseLog.Log("ADMOB_INTER_CLICK");
            PauseMusic();
        });
        interstitialAM.Closed += OnMainThread(() =>
        {
            RequestInterstitalAM();
            ResumeMusic();
        });
        interstitialAM.Load(createAdRequest());
    }

    public int GetAdsPause() => TesselExecute.Instance.adsPause;

    public int GetAdsOver() => TesselExecute.Instance.adsOver;

    public int GetAdsReplay() => TesselExecute.Instance.adsReplay;

    /// <summary>Shows the first network's interstitial or, answering false, requests a new one.</summary>
    bool ShowOrRequestInterstitial()
    {
        if (interstitialAM is not { IsLoaded: true })
        {
            RequestInterstitalAM();
            return false;
        }
        interstitialAM.Show();
        return true;
    }
}
