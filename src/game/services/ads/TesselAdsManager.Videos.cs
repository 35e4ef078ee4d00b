/*
 * Plays rewarded videos, trying the partner network first and the other one second. ShowVideo
 * stores the receiver, and the outcome comes back through HandleShowResult or OnVideoClosed,
 * depending on the network. Both end in TakeReceiver, which frees the manager for the next
 * request.
 */
namespace TesselGame;

public sealed partial class TesselAdsManager
{
    public RewardedAd? rewardBasedVideoAM;
    public bool beRewardedAM;
    public bool isSaveMe;

    Action<bool>? _onFinish;
    /// <summary>
    /// True from the moment a video is shown until TakeReceiver runs; ShowVideo drops requests made
    /// meanwhile.
    /// </summary>
    bool _awaitingOutcome;

    public bool IsPlayingVideo => _awaitingOutcome;

    public bool CheckHasReward() => PartnerAds.IsReady(PartnerAds.Rewarded) || rewardBasedVideoAM is { IsLoaded: true };

    /// <summary>Plays a video and answers once; never when none is ready, or when the partner's is skipped.</summary>
    public void ShowVideoReward(Action<bool>? _finish) => ShowVideo(_finish, saveMe: false);

    /// <summary>Like <see cref="ShowVideoReward"/>, for the revive offer.</summary>
    public void ShowVideoSaveMe(Action<bool>? _finish) => ShowVideo(_finish, saveMe: true);

    public void ShowRewardPartner()
    {
        if (!PartnerAds.IsReady(PartnerAds.Rewarded))
        {
            ShowRewardAdmob();
            return;
        }
        _awaitingOutcome = true;
        PartnerAds.Show(PartnerAds.Rewarded, HandleShowResult);
    }

    /// <summary>
    /// With nothing loaded, this only starts a load: the receiver stays stored unanswered, and the
    /// next request replaces it.
    /// </summary>
    public void ShowRewardAdmob()
    {
        if (rewardBasedVideoAM is not { IsLoaded: true })
        {
            LoadRewardedVideo();
            return;
        }
        // Clears the flag so that a reward from an earlier video cannot count for this one.
        beRewardedAM = false;
        _awaitingOutcome = true;
        rewardBasedVideoAM.Show();
    }

    public void HandleShowResult(ShowResult result)
    {
        // Any other result, such as a skip, drops the receiver without calling it.
        if (result == ShowResult.Finished) ProcessReward();
        else if (result == ShowResult.Failed) TakeReceiver()?.Invoke(false);
        else TakeReceiver();
    }

    public void ProcessReward() => TakeReceiver()?.Invoke(true);

    void ShowVideo(Action<bool>? onFinish, bool saveMe)
    {
        // A second request must not take the place of a receiver that is still owed its reward.
        if (_awaitingOutcome) return;
        (_onFinish, isSaveMe) = (onFinish, saveMe);
        ShowRewardPartner();
    }

    Action<bool>? TakeReceiver()
    {
        // Clears the state before the caller invokes the receiver, so the receiver may itself
        // request another video.
        var receiver = _onFinish;
        (_onFinish, _awaitingOutcome) = (null, false);
        return receiver;
    }

    void SetUpRewardedVideo()
    {
        rewardBasedVideoAM = PrimaryAds.RewardedVideo;
        rewardBasedVideoAM.Rewarded += OnMainThread(() => beRewardedAM = true);
        rewardBasedVideoAM.LeavingApplication += OnMainThread(PauseMusic);
        rewardBasedVideoAM.Closed += OnMainThread(OnVideoClosed);
        LoadRewardedVideo();
    }

    void LoadRewardedVideo() => rewardBasedVideoAM?.Load(createAdRequest(), TesselConfigs.ADMOB_REWARD);

    void OnVideoClosed()
    {
        // The reward arrives as a separate event, so closing answers true only if that event was
        // handled first. The flag is copied before it is reset.
        var rewarded = beRewardedAM;
        beRewardedAM = false;
        LoadRewardedVideo();
        ResumeMusic();
        TakeReceiver()?.Invoke(rewarded);
    }
}
