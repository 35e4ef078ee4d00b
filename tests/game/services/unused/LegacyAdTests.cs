/*
 * Covers the rules by which video, interstitial and banner ads choose between the primary and the
 * partner house ads. Started opens a scene with the services and the ad initializer, the tests
 * script the outcome and the stock of ads through HouseAds, and the Shown lists then tell which
 * side was used.
 */
namespace Brantle.Tests;

public class LegacyAdTests
{
    /// <summary>
    /// The partner goes first unless the primary is preferred or the partner has no video. Only a
    /// Failed partner video is followed by a primary one, giving 1 and 1; one that was Left is not,
    /// and it earns no reward.
    /// </summary>
    [Theory]
    [InlineData(false, true, AdOutcome.Watched, true, 1, 0)]
    [InlineData(false, true, AdOutcome.Left, false, 1, 0)]
    [InlineData(false, true, AdOutcome.Failed, false, 1, 1)]
    [InlineData(false, false, AdOutcome.Watched, true, 0, 1)]
    [InlineData(true, true, AdOutcome.Watched, true, 0, 1)]
    [InlineData(true, true, AdOutcome.Left, false, 0, 1)]
    public void A_video_falls_back_only_when_none_was_seen_and_answers_once(
        bool primaryFirst, bool partnerHasVideo, AdOutcome outcome, bool rewarded, int partnerVideos, int primaryVideos)
    {
        using var game = Started();
        (VideoRewardAds.PreferAdmob.Value, HouseAds.Partner.HasVideo) = (primaryFirst, partnerHasVideo);
        HouseAds.ScriptedOutcome = outcome;
        List<bool> answers = [];
        VideoRewardAds.showVideo(answers.Add);
        game.Step(8);
        Assert.Equal((partnerVideos, primaryVideos), (HouseAds.Partner.Shown.Count, HouseAds.Primary.Shown.Count));

        // The next video has been loaded, and its close is none of the caller's business.
        VideoRewardAds.showAds();
        // The answer list still has to hold one entry after this extra video, so the earlier
        // callback must have been let go.
        game.Step(8);
        Assert.Equal(primaryVideos + 1, HouseAds.Primary.Shown.Count);
        Assert.Equal([rewarded], answers);
    }

    [Fact]
    public void Limited_interstitials_keep_three_minutes_apart()
    {
        using var game = Started();
        (HouseAds.QuietSeconds, HouseAds.ScriptedOutcome) = (0, AdOutcome.Watched);
        // Each round waits 179 seconds and is refused, then 2 more make 181 and pass the limit of
        // 180. The second round shows that the wait starts again from the ad just shown.
        for (var round = 0; round < 2; round++)
        {
            game.Run(179);
            Assert.False(InterstitialAds.LimitedShow());
            game.Run(2);
            Assert.True(InterstitialAds.LimitedShow());
        }
        game.Step(4);
        HouseAds.Primary.HasInterstitial = false;
        Assert.True(InterstitialAds.show());
        // Two primary ads come from the rounds; the third falls to the partner because the primary
        // has none left.
        Assert.Equal((2, 1), (HouseAds.Primary.Shown.Count, HouseAds.Partner.Shown.Count));
    }

    [Fact]
    public void The_start_up_needs_nothing_else_in_its_scene()
    {
        using var game = Headless.Launch().Open(new SceneObject("Ads").With(new GoogleAdsInitialize()));
        game.Step(3);
        // The initializer has removed itself by now, yet the ad that it asked for still reports as
        // loaded.
        Assert.Null(Scenes.Find<GoogleAdsInitialize>());
        Assert.Contains(game.Logged, entry => entry.Message == "HandleAdLoaded event received");
    }

    [Fact]
    public void The_banner_reports_its_coming_and_going()
    {
        using var game = Started();
        List<bool> seen = [];
        BannerAds.RequestBannerAdsVisibility(() => seen.Add(BannerAds.adsShowing.Value));
        BannerAds.init();
        BannerAds.show();
        // A step between show and hide lets each change be reported on its own.
        game.Step();
        BannerAds.hide();
        game.Step();
        Assert.Equal([true, false], seen);
    }

    static Headless Started()
    {
        var game = Headless.Launch().Open(ServicesContent.Root(), new SceneObject("Ads").With(new GoogleAdsInitialize()));
        ExecuteOnMainThreadController.Init();
        return game;
    }
}
