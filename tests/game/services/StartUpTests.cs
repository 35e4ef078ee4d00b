/*
 * Checks what the services object takes from the outside when the game starts: the remote record
 * with ad settings, promoted games and daily rewards, the country lookup, and the stored level and
 * analytics id. Most tests configure a headless game with the address of a loopback server, open
 * the services and then read the fields of TesselExecute.Instance. AdSettings joins eight of those
 * fields into one string, so a single comparison shows whether the remote numbers, the defaults or
 * the starting values are in force.
 */
using System.Text.Json.Nodes;

namespace Brantle.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The values all differ, so a number that landed in the wrong field would show in AdSettings.
    /// The text has no outer braces: in the $$ strings below, {{{Numbers}} is a literal opening
    /// brace followed by this value.
    /// </summary>
    const string Numbers =
        """ "Mode_Ads":1,"Admob_Ads":3,"Partner_Ads":4,"Pause_Ads":5,"Over_Ads":6,"Replay_Ads":7,"Time_Ads":8,"Display_Ads":9 """;

    const string OneApp = """ "MoreGame":[{"appId":"other"}] """;
    /// <summary>
    /// In the order of AdSettings: these stand once a lookup has ended without a whole record.
    /// </summary>
    const string Defaults = "0 2 1 0 1 1 20 0";

    static TesselExecute Services => TesselExecute.Instance;

    static string AdSettings => string.Join(' ', Services.Mode_Ads, Services.Admob_Ads, Services.Partner_Ads, Services.adsPause,
        Services.adsOver, Services.adsReplay, Services.Time_Ads, Services.Display_Ads);

    /// <summary>
    /// The ad numbers count only when MoreGame and DailyReward are both there and sound; an empty
    /// MoreGame list will do. The third row lacks DailyReward, so the numbers stay at their
    /// defaults while its one app is still taken. In the fourth, the stray 5 spoils the whole list,
    /// so not even the good entry before it is used.
    /// </summary>
    [Theory]
    [InlineData(200, $$"""{{{Numbers}},{{OneApp}},"DailyReward":""}""", "1 3 4 5 6 7 8 9", 1)]
    [InlineData(200, $$"""{{{Numbers}},"MoreGame":[],"DailyReward":"5,6"}""", "1 3 4 5 6 7 8 9", 0)]
    [InlineData(200, $$"""{{{Numbers}},{{OneApp}}}""", Defaults, 1)]
    [InlineData(200, $$"""{{{Numbers}},"MoreGame":[{"appId":"other"},5],"DailyReward":""}""", Defaults, 0)]
    [InlineData(200, $$"""{{{Numbers}},"DailyReward":""}""", Defaults, 0)]
    [InlineData(500, $$"""{{{Numbers}},{{OneApp}},"DailyReward":""}""", Defaults, 0)]
    [InlineData(200, "null", Defaults, 0)]
    [InlineData(200, "", Defaults, 0)]
    [InlineData(200, "<html>[1,2", Defaults, 0)]
    public void Only_a_whole_remote_record_replaces_the_default_ad_settings(int status, string body, string settings, int apps)
    {
        using var server = new LoopbackServer(_ => new(body, status));
        using var game = Headless.Launch()
            .Configure(new { database = server.Address + "/", timeoutSeconds = LoopbackServer.Patience });
        game.OpenServices();

        // The configured address ends in a slash here and in other tests does not; the request
        // must have exactly one.
        Assert.Equal("/Config.json", Assert.Single(server.Requests).Target);
        Assert.Equal(settings, AdSettings);
        Assert.Equal(apps, Services.listApp.Count);
        // The body is stored word for word, but only when it brought at least one app.
        Assert.Equal(apps > 0 ? body : "", DataManager.GetOtherApp());
    }

    /// <summary>
    /// A failed request or an answer without a countryCode leaves the country null, whereas a
    /// countryCode that is not a plain code, such as an empty one, a full name or one with markup,
    /// becomes US.
    /// </summary>
    [Theory]
    [InlineData(200, """{"countryCode":"NZ","city":"Nelson"}""", "NZ")]
    [InlineData(200, """{"countryCode":""}""", "US")]
    [InlineData(200, """{"country":"NZ"}""", null)]
    [InlineData(200, """["NZ"]""", null)]
    [InlineData(503, """{"countryCode":"NZ"}""", null)]
    [InlineData(200, """{"countryCode":"New Zealand"}""", "US")]
    [InlineData(200, """{"countryCode":"<color=#ff0000>NZ"}""", "US")]
    public void The_country_is_what_a_sound_lookup_says(int status, string body, string? country)
    {
        using var server = new LoopbackServer(_ => new(body, status));
        using var game = Headless.Launch()
            .Configure(new { countryLookup = server.Address, timeoutSeconds = LoopbackServer.Patience });
        game.OpenServices();
        Assert.Equal(country, Services.CountyCode);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, DailyManager.MostCoinsADay)]
    [InlineData(3, 0)]
    public void A_remote_reward_never_takes_coins_and_never_gives_without_bound(int day, int coins)
    {
        // One entry for each of the first three days: the negative one and the one that is not a
        // number give 0, and the two thousand million is cut to DailyManager.MostCoinsADay.
        var config = $$"""{{{Numbers}},{{OneApp}},"DailyReward":"-100000,2000000000,abc"}""";
        using var server = new LoopbackServer(_ => new(config));
        using var game = Headless.Launch();
        game.Configure(new { database = server.Address, timeoutSeconds = LoopbackServer.Patience });
        game.Clock.Now = new DateTime(2026, 6, day, 12, 0, 0);
        // Starting from 5000 lets a negative reward show up as a loss, which a balance of zero
        // might hide.
        GamePref.addCoin(5000);

        // The first scene hears from the database, and the month that it builds is kept for the home screen.
        game.Step(3);
        game.IntoHome().Click("Daily").Click("Calendar/Claim");

        Assert.Equal($"You rewared +{coins} golds", MessageDialog.Current?.Text.Text);
        Assert.Equal(5000 + coins, GamePref.getCoin());
    }

    /// <summary>
    /// The second row fits the most entries into the record: 690,000 times "{}" with commas makes
    /// 2,069,999 characters, which must stay within Http.MostBytes. Those entries have no appId, so
    /// the 50 that are kept count as one distinct app.
    /// </summary>
    [Theory]
    [InlineData(100_000, """{"appId":"#"}""", 50)]
    [InlineData(690_000, "{}", 1)]
    public void A_long_list_of_promoted_games_is_cut_short_and_not_kept_in_the_preferences(int count, string app, int distinct)
    {
        var apps = string.Join(',', Enumerable.Range(0, count).Select(i => app.Replace("#", $"{i}", StringComparison.Ordinal)));
        var record = $$"""{{{Numbers}},"MoreGame":[{{apps}}],"DailyReward":""}""";
        Assert.InRange(record.Length, 1, Http.MostBytes);
        using var server = new LoopbackServer(_ => new(record));
        using var game = Headless.Launch();
        game.Configure(new { database = server.Address, timeoutSeconds = LoopbackServer.Patience });
        game.OpenServices();

        Assert.Equal(("1 3 4 5 6 7 8 9", 50), (AdSettings, Services.listApp.Count));
        Assert.Equal(distinct, Services.ShuffleAds().DistinctBy(app => app.appId).Count());
        // The body is not stored although its apps are in use, so the settings file stays within
        // 16 KiB.
        Assert.Equal("", DataManager.GetOtherApp());
        Assert.InRange(new FileInfo(Path.Combine(game.DataFolder, SettingsStore.FileName)).Length, 1, 16 * 1024);
    }

    [Fact]
    public void Frames_go_on_while_the_services_keep_silent()
    {
        // A null reply leaves the request unanswered, and with a timeout of 600 seconds neither
        // lookup ends during the test.
        using var server = new LoopbackServer(_ => null);
        using var game = Headless.Launch()
            .Configure(new { database = server.Address, countryLookup = server.Address, timeoutSeconds = 600 })
            .Relaunch(waitsForTasks: false);

        game.RunUntil(() => Scenes.ActiveName == "HomeScene");

        // These are the values from before any answer, and they differ from Defaults, which only
        // come in once a lookup has ended.
        Assert.Equal("1 2 0 0 0 1 30 0", AdSettings);
        Assert.Null(Services.CountyCode);
    }

    [Fact]
    public void One_services_object_serves_every_scene_with_the_systems_region()
    {
        using var game = Headless.Launch().OpenServices();
        var first = Services;

        game.Open("HomeScene").Open("PlayingScene");

        // Single fails if a scene brought a second services object, and Same fails if the first
        // was replaced.
        Assert.Same(first, Assert.Single(Scenes.FindAll<TesselExecute>()));
        Assert.Equal(("GB", Defaults), (first.CountyCode, AdSettings));
    }

    [Fact]
    public void Only_a_win_of_the_highest_unlocked_level_unlocks_another()
    {
        using var game = Headless.Launch();
        DataManager.SetLevelUnlock(5);
        game.OpenServices();
        // Level 5 is the highest unlocked. Winning 4 changes nothing, the first win of 5 unlocks
        // 6, and the second win of 5 is then below the highest, so the level stays at 6.
        foreach (var won in (int[])[4, 5, 5])
        {
            Services.Level = won;
            Services.SetPassLevelUnlock();
        }
        // The relaunch makes the level come from the stored settings, so it must have been saved
        // as well as raised.
        game.Relaunch().OpenServices();
        Assert.Equal(6, Services.LevelUnLock);
    }

    [Fact]
    public void The_game_does_not_promote_itself()
    {
        using var game = Headless.Launch().OpenServices();
        Services.listApp = [new("a", "a", "", ""), new("own", TesselConfigs.APP_ID, "", ""), new("b", "b", "", "")];
        // ShuffleAds returns a random order, so the ids are sorted before they are compared.
        Assert.Equal(["a", "b"], Services.ShuffleAds().Select(app => app.appId).Order());
    }

    [Fact]
    public void Analytics_lines_carry_the_installs_id_and_a_return_from_the_background_is_reported()
    {
        using var game = Headless.Launch();
        Settings.SetString(FirebaseAnalysticController.usernameKey, "");
        game.OpenServices();
        var id = FirebaseAnalysticController.randomUserID;
        Assert.Matches("^[A-Z0-9]{12}$", id);

        game.Relaunch().OpenServices().Run(1);
        var file = Path.Combine(game.DataFolder, Analytics.FileName);
        // Removing the lines written so far leaves only the events caused below, and the first of
        // them is then the pushed one.
        File.Delete(file);
        GlobalFunction.PushEvent("Start TwoPlayer");
        game.Engine.Minimised = true;
        // It is the change back from minimised that brings the two events after view_item.
        game.Engine.Minimised = false;
        game.Run(1);

        var events = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(["view_item", "activate_app", "fb_mobile_tutorial_completion"], events.Select(line => $"{line["name"]}"));
        // The id was read before the relaunch, so a match shows that it was stored and not drawn
        // again.
        Assert.Equal(("Start TwoPlayer", id), ((string?)events[0]["parameters"]!["campaign"], (string?)events[0]["user"]));
    }
}
