namespace Brantle.Game;

/// <summary>Rewards that cost one watched video.</summary>
public static class RewardedVideo
{
    public const string NoVideo = "No video is available right now. Please try again later.";
    public const string NotFinished = "The video did not finish, so there is no reward.";

    /// <summary>
    /// Shows a video, and grants only when it was watched to its end, in one save. The asking screen may be gone by then.
    /// </summary>
    public static void Watch(Action grant)
    {
        GlobalFunction.itemVideoRewardAds(() => { }, watched =>
        {
            if (watched) Settings.Together(grant);
            else Notice.Show(NotFinished);
        });
        ExplainIfNonePlays();
    }

    /// <summary>Follows a request for a video, which is never answered when none is ready.</summary>
    public static void ExplainIfNonePlays()
    {
        if (!TesselAdsManager.Instance.IsPlayingVideo) Notice.Show(NoVideo);
    }
}
