/*
 * Walks through the home screen as a player does: from the splash to the menus, the popups and the
 * modes, with clicks, the back key and the passing of time. Most tests launch a game, go to the
 * home screen, act, and then ask what can be seen or clicked. Popups take time to open and close,
 * so many clicks are followed by a short run before the next check. Some states are set directly
 * first, such as the remote configuration or a pending trial, and take effect when the home screen
 * is next opened.
 */
namespace Brantle.Tests;

public class HomeScreenTests
{
    [Fact]
    public void The_splash_starts_the_analytics_and_gives_way_to_the_home_screen()
    {
        using var game = Headless.Launch();
        GamePref.updateScore(37);

        game.Run(1.9f);
        // The two runs bracket the length of the splash: still there at 1.9 seconds, gone by 2.2.
        Assert.Equal("SplashScene", Scenes.ActiveName);
        game.Run(0.3f);

        Assert.Equal("Best score: 37", game.TextOf("SinglePlayer/Score"));
        game.RunUntil(() => game.Logged.Any(entry => entry.Message == "Enabling data collection."));
    }

    [Fact]
    public void The_game_goes_on_without_analytics_that_cannot_be_written()
    {
        using var game = Headless.Launch();
        // A folder that bears the file's name makes the file impossible to write, which stands for
        // a broken disk without touching any permissions.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Analytics.FileName));

        game.RunUntil(() =>
            game.Logged.Any(entry => entry.Message.EndsWith("dependencies: UnavailableOther", StringComparison.Ordinal)));
        game.Run(3);

        Assert.Null(Analytics.UserId);
        Assert.True(game.CanClick("SinglePlayer"));
    }

    [Fact]
    public void The_archer_puts_on_an_armor_as_soon_as_an_offer_grants_it()
    {
        using var game = Headless.Launch().IntoHome();
        GamePref.addCoin(1_000_000);
        Assert.False(game.Shows("Stage/chest"));

        BuyArmorNotificationController.ShowNotification();
        Scenes.Find<BuyArmorNotificationController>()!.Armor = ShopArmorList.armors[1];
        game.Run(0.5f);
        game.Click("Ways/Coins").Run(1);

        // One archer, now with a chest piece, shows that the purchase dressed the figure on stage
        // and did not add a second.
        Assert.Equal((1, true), (Headless.FindAll("Stage/Archer").Count, game.Shows("Stage/chest")));
    }

    [Fact]
    public void A_button_clicks_once_and_so_does_the_key_that_stands_for_it()
    {
        using var game = Headless.Launch().IntoHome();
        game.Click("SinglePlayer");
        Assert.Single(Headless.FindAll("click"));

        // The second of running lets the sound of opening the popup end, so that only the one made
        // by the key is counted.
        game.IntoHome().Click("VIP").Run(1);
        game.Press(Key.Back);
        Assert.Single(Headless.FindAll("click"));
    }

    [Fact]
    public void The_title_screen_leads_home()
    {
        using var game = Headless.Launch().Open("TitleScene").Click("Sound").Click("Start");

        Assert.Equal("HomeScene", Scenes.ActiveName);
        // The sound was switched off on the title screen, and that has to hold after the change of
        // scene.
        Assert.Equal(0, Audio.ListenerVolume);
    }

    [Theory]
    [InlineData("SinglePlayer", "PlayingScene")]
    [InlineData("Campaign", "LevelScene")]
    public void A_new_player_is_two_clicks_from_a_mode(string button, string scene)
    {
        using var game = Headless.Launch();
        game.Run(3);

        game.Click(button).Click("Mode/Play");

        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void Offers_greet_only_a_player_who_has_been_here_before()
    {
        using var game = Headless.Launch();
        game.Run(3);
        Assert.Null(Scenes.Find<RemoveAdsPopupController>());

        // The first launch showed no offer; opening a mode and relaunching makes this a returning
        // player.
        game.Click("SinglePlayer").Relaunch().Run(3);

        Assert.NotNull(Scenes.Find<RemoveAdsPopupController>());
    }

    [Fact]
    public void The_two_player_button_starts_its_match_at_once()
    {
        using var game = Headless.Launch().IntoHome().Click("TwoPlayer");

        Assert.Equal("TwoPlayer", Scenes.ActiveName);
    }

    [Theory]
    [InlineData("SinglePlayer")]
    [InlineData("SinglePlayer", "Ranking")]
    [InlineData("Campaign")]
    [InlineData("Shop")]
    [InlineData("Daily")]
    [InlineData("Goals")]
    [InlineData("Settings")]
    [InlineData("Settings", "Rate")]
    [InlineData("Gifts")]
    [InlineData("Sale")]
    [InlineData("VIP")]
    [InlineData("No Ads")]
    public void The_back_key_closes_what_the_buttons_opened_and_only_then_quits(params string[] buttons)
    {
        using var game = Headless.Launch().IntoHome();
        // The second visit proves that whatever was closed by the key can be opened again.
        for (var visit = 0; visit < 2; visit++)
        {
            foreach (var button in buttons) game.Click(button).Run(0.7f);
            foreach (var _ in buttons)
            {
                // The two-player button serves as the probe: it can be clicked only when nothing
                // covers the home screen. Each press may therefore close just one layer, so
                // "Settings" and "Rate" need two.
                Assert.False(game.CanClick("TwoPlayer"));
                game.Press(Key.Back).Run(0.7f);
            }
            Assert.True(game.CanClick("TwoPlayer"));
            Assert.False(game.Engine.QuitRequested);
        }

        // With nothing left open, the same key now quits.
        Assert.True(game.Press(Key.Back).Engine.QuitRequested);
    }

    [Fact]
    public void The_mode_card_introduces_the_mode_that_was_chosen_last()
    {
        using var game = Headless.Launch().IntoHome().Click("SinglePlayer");
        Assert.Equal("Endless", game.TextOf("Mode/Ribbon"));

        game.Click("Mode/Close").Click("Modes/Campaign");

        Assert.Equal("Campaign", game.TextOf("Mode/Ribbon"));
    }

    [Fact]
    public void The_banner_shows_under_the_front_of_the_mode_card_and_nowhere_else()
    {
        using var game = Headless.Launch().IntoHome();
        (string Button, bool Banner)[] steps =
        [
            ("SinglePlayer", true), ("Ranking", false), ("Leaderboard/Back", true), ("Mode/Close", false),
            ("SinglePlayer", true), ("Mode/Play", false),
        ];

        foreach (var (button, banner) in steps)
        {
            game.Click(button).Run(0.8f);
            // The name of the button stands on both sides only so that a failure tells which step
            // it was.
            Assert.Equal((button, banner), (button, game.Shows(HouseAds.BannerTemplate)));
        }
    }

    [Fact]
    public void The_settings_lead_to_the_tutorial_and_out_of_the_game()
    {
        // The tutorials are marked as done, so a guide that runs afterwards was started by the
        // settings.
        using var game = Headless.Launch().SkipTutorials().IntoHome();

        game.Click("Settings").Click("How to play").Run(0.5f);
        Assert.True(GamePlayGuideController.inGuide.Value);

        Assert.True(game.IntoHome().Click("Settings").Click("Quit game").Engine.QuitRequested);
    }

    [Fact]
    public void The_archer_shows_off_whichever_weapon_is_in_use()
    {
        using var game = Headless.Launch();
        foreach (var weapon in WeaponPref.weapons)
        {
            weapon.setActive();
            var shot = game.IntoHome().Find("Archer/Shot");

            // The arrow fades in and out, so its picture is compared at the moment it is fully
            // visible.
            game.RunUntil(() => shot.Alpha == 1, seconds: 3);
            Assert.Same(Weapons.Named(weapon.resourceName).Missile.Sprite, shot.Need<Image>().Sprite);
        }
    }

    [Fact]
    public void Promotion_tiles_appear_once_the_configuration_lists_apps()
    {
        using var game = Headless.Launch().IntoHome();
        game.Run(1);
        Assert.False(game.Shows("App 1"));

        TesselExecute.Instance.Display_Ads = 1;
        TesselExecute.Instance.listApp = [new("1", "first.app", "", "First"), new("2", "second.app", "", "Second")];
        // The tiles are filled when the home screen opens, so it has to be opened again after the
        // list has changed.
        game.IntoHome();

        var (tiles, apps) = (HomeManager.Instance.moreAds, TesselExecute.Instance.listApp);
        Assert.All(tiles, tile => Assert.True(game.CanClick(tile.Object)));
        // Three tiles share two apps, so the list starts over: first, second, first.
        Assert.Equal([apps[0], apps[1], apps[0]], tiles.Select(tile => tile.appCap));
    }

    [Fact]
    public void The_sky_arrows_stay_hidden_until_the_last_cover_has_gone()
    {
        using var game = Headless.Launch().IntoHome();
        var first = Scenes.Add(new SceneObject("Cover").With(new ShowHideOnlineButtonCamera()));
        // Two covers are now active. Hiding one of them must not bring back the arrows while the
        // other remains.
        var second = first.Clone();

        first.Active = false;
        Assert.False(game.Shows("Sky Layer"));
        second.Active = false;
        Assert.True(game.Shows("Sky Layer"));
    }

    [Fact]
    public void The_online_mode_only_announces_itself()
    {
        using var game = Headless.Launch().IntoHome();

        HomeManager.Instance.onPlayClick((int)TYPE_MODE.ONLINE);

        Assert.Equal("COMING SOON", MessageDialog.Current?.Title.Text);
        Assert.False(game.Shows("Mode Panel"));
    }

    [Fact]
    public void A_trial_opens_the_shop_on_the_next_visit_only()
    {
        using var game = Headless.Launch();
        StartSceneController.showShopArmor.Value = true;

        game.IntoHome();
        Assert.True(ShopCoinController.IsOpen);

        // The first visit uses up the flag, so the second opens no shop.
        game.IntoHome();
        Assert.False(ShopCoinController.IsOpen);
    }

    [Fact]
    public void Arrows_cross_the_sky_from_alternate_sides_and_leave_nothing_behind()
    {
        using var game = Headless.Launch().IntoHome();

        foreach (var direction in (int[])[1, -1, 1, -1])
        {
            game.RunUntil(() => game.Shows("Arc"));
            game.Step(2);
            // The sign of the horizontal scale is the side: an arrow from the other side is the
            // same arc mirrored.
            Assert.Equal(direction, game.Find("Arc").LocalScale.X);
            // Waiting until the arc is gone keeps the next round from measuring the same arrow
            // twice.
            game.RunUntil(() => !game.Shows("Arc"));
        }
    }
}
