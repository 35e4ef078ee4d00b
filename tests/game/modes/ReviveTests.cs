/*
 * Checks the offer to revive after a death in an endless run: paying with coins, watching a video,
 * declining, and the countdown that ends it. AtTheOffer plays up to the open menu, and tests then
 * script the video's outcome or cut the network before they click. A watched video revives, a
 * failed one resets the clock, and one that is left gives no answer. An offer that is closed or
 * runs out leads to the game-over menu.
 */
namespace Brantle.Tests;

public class ReviveTests
{
    const string Clock = "SaveMeMenu/Time/Value";

    [Theory]
    [InlineData("Pay", 0)]
    [InlineData("Video", 500)]
    public void A_revive_brings_the_player_back_shielded_and_is_offered_only_once(string button, long coinsLeft)
    {
        using var game = AtTheOffer(coins: 500);
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        game.Click($"SaveMeMenu/{button}").Run(2);

        Assert.NotNull(game.Bot.Player!.Object.Below<ShieldController>());
        Assert.Equal((coinsLeft, false), (GamePref.getCoin(), game.Shows("SaveMeMenu")));
        Assert.Single(Headless.FindAll("Player Side/Player"));
        game.Bot.ShootUntilKill();
        Assert.Equal(1, PlayingSceneController.i!.atomscore);

        // A video could still be watched here, so only the rule of a single offer keeps the menu
        // away.
        game.KillPlayer().Run(2);
        Assert.True(game.Shows("GameOver") && !game.Shows("SaveMeMenu"));
    }

    [Fact]
    public void A_double_click_pays_once()
    {
        // Enough for two payments, so a second charge would show as 0 and not 500.
        using var game = AtTheOffer(coins: 1000);
        game.Run(0.5f);
        game.DoubleClick("SaveMeMenu/Pay").Run(1);
        Assert.Equal(500, GamePref.getCoin());
    }

    [Fact]
    public void Too_few_coins_open_the_shop_while_the_offer_runs_out()
    {
        // One coin short of the price. The clock goes on behind the shop: after 4.5 seconds the
        // offer still stands, and after 5.5 it has run out.
        using var game = AtTheOffer(coins: 499);
        Assert.Equal("00:05", game.TextOf(Clock));
        game.Click("SaveMeMenu/Pay").Run(4.5f);
        Assert.True(ShopCoinController.IsOpen && game.Shows("SaveMeMenu"));
        Assert.Equal(499, GamePref.getCoin());

        game.Run(1);
        game.Press(Key.Back).Run(1);
        Assert.True(game.Shows("GameOver") && !game.Shows("SaveMeMenu") && !ShopCoinController.IsOpen);
    }

    [Fact]
    public void A_failed_video_gives_ten_more_seconds()
    {
        using var game = AtTheOffer();
        HouseAds.ScriptedOutcome = AdOutcome.Failed;
        game.Click("SaveMeMenu/Video").Run(0.5f);
        // The clock is set to ten seconds, not raised by ten, so after half a second it reads 9.
        // The offer still stands at 9.5 seconds and is over at 10.5.
        Assert.Equal("00:09", game.TextOf(Clock));
        game.Run(9);
        Assert.False(game.Shows("GameOver"));
        game.Run(1);
        Assert.True(game.Shows("GameOver"));
    }

    [Fact]
    public void A_video_that_never_answers_leaves_a_menu_that_can_be_closed()
    {
        using var game = AtTheOffer();
        HouseAds.ScriptedOutcome = AdOutcome.Left;
        // Twenty seconds exceed the five on the clock, so the countdown has to stop while the
        // video is out.
        game.Click("SaveMeMenu/Video").Run(20);
        Assert.True(game.Shows("SaveMeMenu"));
        Assert.True(game.Press(Key.Back).Shows("GameOver"));
    }

    [Fact]
    public void Both_video_buttons_say_so_when_the_network_has_gone()
    {
        using var game = AtTheOffer();
        // Cut only now, since without a network the menu would not have opened.
        Network.IsReachable = false;
        Assert.Equal(RewardedVideo.NoVideo, game.Click("SaveMeMenu/Video").TextOf("Notice"));

        // The first notice has to vanish, or the second check could read it again.
        game.Click("SaveMeMenu/Close").RunUntil(() => !game.Shows("Notice"));
        Assert.Equal(RewardedVideo.NoVideo, game.Click("GameOver/Double").TextOf("Notice"));
    }

    [Fact]
    public void Without_a_video_a_death_ends_the_run()
    {
        using var game = Headless.Launch();
        Network.IsReachable = false;
        game.IntoEndless().KillPlayer().Run(1.6f);
        Assert.True(game.Shows("GameOver") && !game.Shows("SaveMeMenu"));
    }

    [Fact]
    public void The_stored_flag_revives_without_asking()
    {
        using var game = Headless.Launch();
        GamePref.isDiamondRevive.value = true;
        game.IntoEndless().KillPlayer().Run(2.2f);
        Assert.True(game.Bot.Player is not null && !game.Shows("SaveMeMenu"));
    }

    [Fact]
    public void Opponents_hold_their_fire_while_the_offer_stands()
    {
        using var game = AtTheOffer();
        var shooter = Scenes.Find<AutomaticStickmanController>()!;
        var shots = shooter.shotCount;
        HouseAds.ScriptedOutcome = AdOutcome.Left;
        game.Click("SaveMeMenu/Video").Run(20);
        Assert.Equal(shots, shooter.shotCount);

        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        game.Click("SaveMeMenu/Video").RunUntil(() => shooter.shotCount > shots, seconds: 10);
    }

    static Headless AtTheOffer(long coins = 0)
    {
        var game = Headless.Launch();
        GamePref.addCoin(coins);
        game.IntoEndless().KillPlayer().RunUntil(() => game.Shows("SaveMeMenu"));
        game.Step();
        return game;
    }
}
