/*
 * Runs TesselAdsManager against the two HouseAds networks, whose stock and outcomes each test
 * scripts before it asks for an ad. Interstitials are judged by RequestInterstitialAfter, which
 * compares the networks' counts of shown ads around one request, and rewards by the answers
 * gathered in a list. AssertOnlyVideos holds the state expected once ads are removed, and it is
 * checked both before and after a relaunch.
 */
namespace Brantle.Tests;

public sealed class AdTests : IDisposable
{
    readonly Headless _game = Headless.Launch().OpenServices();
    /// <summary>
    /// Keeps the answers in the order they come, so that a missing one and a doubled one both show
    /// in a comparison.
    /// </summary>
    readonly List<bool> _answers = [];

    static TesselAdsManager Ads => TesselAdsManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Shares of 2 and 1 in mode 0 give F, F, P and round again, while mode 1 begins with the
    /// partner: shares of 1 and 2 give P, P, F. In the first row a request one second after an F is
    /// refused and the one at 21 seconds is met, whereas the third row's partner ads follow each
    /// other a second apart.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, new[] { 0, 1, 20, 21, 1 }, "F-FPF")]
    [InlineData(1, 1, 2, new[] { 0, 21, 21, 21, 21, 21 }, "PPFPPF")]
    [InlineData(0, 0, 1, new[] { 0, 1, 1 }, "PPP")]
    [InlineData(1, 2, 0, new[] { 0, 21, 1, 1 }, "FFF-")]
    public void Interstitials_keep_their_rotation_and_spacing(int mode, int first, int partner, int[] pauses, string shown)
    {
        var settings = TesselExecute.Instance;
        (settings.Mode_Ads, settings.Admob_Ads, settings.Partner_Ads) = (mode, first, partner);
        (HouseAds.QuietSeconds, HouseAds.ScriptedOutcome) = (0, AdOutcome.Watched);
        Assert.Equal(shown, string.Concat(pauses.Select(RequestInterstitialAfter)));
    }

    [Fact]
    public void A_network_with_no_interstitial_is_stood_in_for_and_none_comes_early_in_a_launch()
    {
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        // The quiet time is left as it is here: the request after 60 seconds is refused, and the
        // one after a further 60 is met.
        Assert.Equal('-', RequestInterstitialAfter(60));

        HouseAds.Primary.HasInterstitial = false;
        Assert.Equal('P', RequestInterstitialAfter(60));

        (HouseAds.Primary.HasInterstitial, HouseAds.Partner.HasInterstitial) = (true, false);
        Assert.Equal('F', RequestInterstitialAfter(21));
    }

    [Theory]
    [InlineData(true, AdOutcome.Watched, new[] { true })]
    [InlineData(true, AdOutcome.Failed, new[] { false })]
    [InlineData(true, AdOutcome.Left, new bool[0])]
    [InlineData(false, AdOutcome.Watched, new[] { true })]
    [InlineData(false, AdOutcome.Left, new[] { false })]
    [InlineData(false, AdOutcome.Failed, new[] { false })]
    public void A_video_answers_by_network_and_outcome_and_the_next_is_ready(bool partner, AdOutcome outcome, bool[] answers)
    {
        (HouseAds.Partner.HasVideo, HouseAds.ScriptedOutcome) = (partner, outcome);
        GlobalFunction.itemVideoRewardAds(null, _answers.Add);
        _game.Run(0.2f);
        // This extra call must not produce a second answer, as the expected lists hold one entry
        // at most. A partner's video that was left gives none at all, while the first network
        // answers false.
        Ads.ProcessReward();

        Assert.Equal(answers, _answers);
        Assert.True(GlobalFunction.checkreadyvideoads());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_suspends_the_game_and_pays_the_first_caller_although_its_scene_has_gone(bool partner)
    {
        HouseAds.Partner.HasVideo = partner;
        Ads.ShowVideoReward(_answers.Add);
        // A request made while a video is on show must be dropped with its callback, or the wrong
        // caller would be paid.
        Ads.ShowVideoReward(_ => Assert.Fail("The second request took the reward."));
        Scenes.Load("HomeScene");
        var gameTime = Time.Now;

        // The video runs on while game time stands still. It has not paid at 4.5 seconds and has
        // by 5.5, after the scene that asked for it was replaced.
        _game.Run(4.5f);
        Assert.Equal(gameTime, Time.Now);
        Assert.Empty(_answers);

        _game.Run(1);
        Assert.Equal([true], _answers);
        Assert.Equal("HomeScene", Scenes.ActiveName);
    }

    [Fact]
    public void The_cards_can_be_left_at_once()
    {
        (HouseAds.QuietSeconds, HouseAds.Partner.HasVideo) = (0, false);
        Ads.ShowInter();
        _game.Click("Interstitial Ad/Continue");
        Ads.ShowVideoReward(_answers.Add);
        _game.Find("Video Ad");
        _game.Press(Key.Back);

        Assert.Equal([false], _answers);
        Assert.False(_game.Engine.IsSuspended);
    }

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Tapped)]
    public void The_music_of_a_match_goes_on_alone_after_the_first_networks_video(AdOutcome outcome)
    {
        SoundManager.Instance.PlayMusic("bg_playing");
        (HouseAds.Partner.HasVideo, HouseAds.ScriptedOutcome) = (false, outcome);
        // A null callback has to be accepted, since the video can be shown with nobody waiting for
        // its answer.
        Ads.ShowVideoReward(null);
        _game.Run(0.2f);

        var playing = SoundManager.Instance.Object.AllBelow<AudioSource>().Where(track => track.IsPlaying);
        Assert.Equal("bg_playing", Assert.Single(playing).Object.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_way_of_removing_ads_leaves_only_the_videos(bool byPreference)
    {
        (HouseAds.QuietSeconds, HouseAds.ScriptedOutcome) = (0, AdOutcome.Watched);
        // A banner is put up first, so that the removal has to take down one on show and not just
        // prevent the next.
        Ads.ShowBanner();
        Assert.True(_game.Shows(HouseAds.BannerTemplate));

        if (byPreference) RemoveAdsPref.RemoveAds();
        else Ads.RemoveAds();
        AssertOnlyVideos();

        _game.Relaunch().OpenServices();
        // Set again after the relaunch, so that a refused interstitial can only come from the
        // stored removal and not from the quiet time.
        HouseAds.QuietSeconds = 0;
        AssertOnlyVideos();
    }

    [Fact]
    public void A_rectangle_leaves_room_for_a_banner_only_while_one_is_reported()
    {
        _game.OpenServices(Kit.Group("Field").With(new RectTransformResizeByAds()).As(out var field));

        foreach (var (visible, height) in ((bool, float)[])[(true, 620), (false, 720)])
        {
            BannerAdsVisibility.OnBannerAdsVisibilityChangeListener(visible);
            Assert.Equal(height, field.Rect.Height, tolerance: 0.01f);
        }
    }

    [Fact]
    public void Without_a_network_nothing_is_shown_or_answered()
    {
        (Network.IsReachable, HouseAds.QuietSeconds) = (false, 0);
        var started = false;
        Ads.ShowBanner();
        // The start callback still runs without a network, but no answer follows it, so a caller
        // must not wait for one.
        GlobalFunction.itemVideoRewardAds(() => started = true, _answers.Add);

        Assert.Equal('-', RequestInterstitialAfter(1));
        Assert.Equal((true, false, false), (started, GlobalFunction.checkreadyvideoads(), _game.Shows(HouseAds.BannerTemplate)));
        Assert.Empty(_answers);
    }

    void AssertOnlyVideos()
    {
        Ads.ShowBanner();
        // Enabling ads must not undo their removal. Callers set the quiet time to 0 beforehand, or
        // the refusal below would prove nothing.
        Ads.EnableAds();
        Assert.Equal('-', RequestInterstitialAfter(1));
        Assert.False(_game.Shows(HouseAds.BannerTemplate));
        Assert.True(GlobalFunction.checkreadyvideoads());
    }

    /// <summary>Answers who showed one: F for the first network, P for the partner, - for neither.</summary>
    char RequestInterstitialAfter(int seconds)
    {
        _game.Run(seconds);
        var (first, partner) = (HouseAds.Primary.Shown.Count, HouseAds.Partner.Shown.Count);
        GlobalFunction.TimelyShowInterstitialAds();
        _game.Step(3);
        return HouseAds.Primary.Shown.Count > first ? 'F' : HouseAds.Partner.Shown.Count > partner ? 'P' : '-';
    }
}
