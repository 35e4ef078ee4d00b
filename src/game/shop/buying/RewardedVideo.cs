namespace Brantle.Game;

/// <summary>Rewards that cost one watched video.</summary>
public static class RewardedVideo
{
    /// <summary>Shows a video, and grants only when it was watched to its end. The asking screen may be gone by then.</summary>
    public static void Watch(Action grant) => GlobalFunction.itemVideoRewardAds(() => { }, watched =>
    {
        if (watched) grant();
    });
}
