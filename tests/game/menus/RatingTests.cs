/*
 * Drives the rating panel, the overlay that carries it and the separate coin offer for rating,
 * using clicks and requests in a headless game. xUnit builds a new instance of the class for every
 * test, so each one starts with its own launched and configured game and ends with Dispose. Tests
 * about the panel itself go through OpenPanel, while the counting tests call the request methods
 * directly. Time.Scale and the opened store pages serve as evidence of what the panel did.
 */
namespace Brantle.Tests;

public sealed class RatingTests : IDisposable
{
    readonly Headless _game = Headless.Launch().Configure(new { storePage = "https://store.test/{package}" }).OpenServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_panel_opens_on_the_third_sixth_and_ninth_request_of_an_install()
    {
        List<int> opened = [];
        // The relaunch before request 5 proves that the count is stored: a count begun afresh
        // would open the panel on request 7, not 6. Running on to 12 shows that the openings stop
        // after the ninth request.
        for (var request = 1; request <= 12; request++)
        {
            if (request == 5) _game.Relaunch().OpenServices();
            TesselExecute.Instance.RateApp();
            if (!_game.Shows("Rate Panel")) continue;
            opened.Add(request);
            // Without closing, the panel would still be showing on the next request and be counted
            // again.
            _game.Click("Rate Panel/Close");
        }
        Assert.Equal([3, 6, 9], opened);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void Sending_takes_a_star_and_only_four_or_more_lead_to_the_store(int stars, int pages)
    {
        OpenPanel();
        // The first Send comes with no star chosen and must leave the panel up, or the star could
        // not be clicked.
        _game.Click("Send").Click($"Star {stars}");
        Assert.Equal(stars, Scenes.FindAll<ButtonRate>().Count(star => star.stars.Sprite == star.starActive));

        _game.Click("Send");

        Assert.Equal((pages, false, 1f), (_game.Device.Opened.Count, _game.Shows("Overlay"), Time.Scale));
    }

    [Fact]
    public void Game_time_stands_still_behind_the_panel_across_a_scene_load()
    {
        OpenPanel();
        var stoppedAt = Time.Now;
        TesselExecute.Instance.StartRoutine(FuncGO.JumpFrame(GameSceneManager.playingScene, 1));
        _game.Run(2);
        Assert.Equal(("PlayingScene", stoppedAt), (Scenes.ActiveName, Time.Now));

        // Back must let the clock go again; the second that follows has to show up in Time.Now,
        // less a small margin.
        _game.Press(Key.Back).Run(1);
        Assert.True(Time.Now > stoppedAt + 0.9f);
    }

    [Fact]
    public void The_overlay_opens_its_own_shop_and_is_out_of_the_way_once_that_closes()
    {
        var other = ShopCoinController.Open(null, 0);
        Assert.Same(other, ShopCoinController.Instance);
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowShop(1);
        _game.Run(1);

        _game.Click("Overlay/Close").Run(1);

        Assert.True(other.Object.ActiveInScene);
        Assert.Equal("Canvas", UniGOFunc.uppderCanvas()!.Object.Name);
    }

    [Fact]
    public void The_offer_of_coins_comes_on_the_fifth_request_and_pays_once()
    {
        var coins = GamePref.getCoin();
        Assert.Equal([false, false, false, false, true], Requests(5));
        _game.Step();
        Assert.Contains("500", _game.TextOf("Rate Me/Description"));

        _game.Click("Rate Me/Rate");
        // Calling rate() directly repeats the payment request without needing a button on screen;
        // the balance must still have grown by 500 only once.
        Scenes.Find<RateMeController>()!.rate();

        Assert.Equal(coins + 500, GamePref.getCoin());
        Assert.DoesNotContain(true, Requests(6));

        static bool[] Requests(int count) => [.. Enumerable.Range(0, count).Select(_ => RateMeController.showRateMe())];
    }

    void OpenPanel()
    {
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowRate(true);
        _game.Step();
    }
}
