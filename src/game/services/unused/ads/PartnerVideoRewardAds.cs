using static Brantle.Game.VideoRewardAds;

namespace Brantle.Game;

/// <summary>The second network, as the older wrappers use it.</summary>
public static class PartnerVideoRewardAds
{
    public static void showVideoRewardAds(Action<FinishType> callback)
    {
        if (PartnerAds.IsReady(PartnerAds.Rewarded)) PartnerAds.Show(PartnerAds.Rewarded, result => callback(FinishOf(result)));
        else callback(FinishType.NotReady);
    }

    /// <summary>Whether the video that earns no reward is ready.</summary>
    public static bool isVideoAdsReady() => PartnerAds.IsReady();

    public static void showVideoAds() => PartnerAds.Show();

    static FinishType FinishOf(ShowResult result) => result switch
    {
        ShowResult.Finished => FinishType.Success,
        ShowResult.Skipped => FinishType.Skipped,
        _ => FinishType.FailedToLoad,
    };
}
