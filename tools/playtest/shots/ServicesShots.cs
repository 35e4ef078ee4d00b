/*
 * Photographs what surrounds play: ads, dialogs, the notice of a failed save, the leaderboard in
 * its empty, filled and failing states, and the country flags. Each shot launches a game, forces
 * the state through settings, managers or a local server, and takes pictures between steps. The
 * order within a shot matters, because later pictures build on what earlier steps left in the same
 * game.
 */
namespace Brantle.Playtest;

static class ServicesShots
{
    static readonly (string Name, string Country)[] Rivals =
    [
        ("Marisol", "MX"), ("Kenji", "JP"), ("Wilhelmina van der Westhuizen", "ZA"),
        ("Åsa", "SE"), ("Tiago", "BR"), ("Noor", "PK"),
    ];

    [Shots]
    static void Ads(Album album)
    {
        using var game = Headless.Launch().OpenServices();
        var ads = TesselAdsManager.Instance;
        ads.ShowBanner();
        album.Take(game, "ad-banner");
        // With no quiet time to wait out, the interstitial can follow the banner at once.
        HouseAds.QuietSeconds = 0;
        ads.ShowInter();
        album.Take(game, "ad-interstitial");
        game.Click("Continue");
        ads.ShowVideoReward(null);
        album.Take(game, "ad-video", settle: 2.2f);
    }

    [Shots]
    static void Dialogs(Album album)
    {
        using var game = Headless.Launch().OpenServices();
        Purchase.Confirm("7,000 coins", () => { });
        ShareFunction.ShareLink();
        album.Take(game, "message-dialog-and-notice");
        // Back and three seconds clear the dialog and the notice away before the next canvas is
        // shown.
        game.Press(Key.Back).Run(3);

        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowRate(true);
        game.Run(0.5f);
        album.Take(game.Click("Star 4"), "rate-panel");
        game.Press(Key.Back);

        // The counter is put at its clamp first, so that showRateMe finds the count already
        // reached.
        Settings.SetInt(RateMeController.rateMeCountKey, RateMeController.rateMeClamp);
        RateMeController.showRateMe();
        album.Take(game, "rate-me");
        game.Click("Later").Run(0.5f);

        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowLoading(true);
        album.Take(game, "loading");
    }

    [Shots]
    static void CannotSave(Album album)
    {
        using var game = Headless.Launch().IntoEndless();

        // A folder where the next save's draft goes makes that save fail, as a full disk would.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{SettingsStore.FileName}.tmp"));
        // Changing the stock brings on a save, which runs into the folder made above.
        ItemPref.addHealthItem(-1);
        album.Take(game, "cannot-save");
        // This frees the draft's path again. Without the recursive option, Delete succeeds only
        // while the folder is empty.
        obstacle.Delete();
    }

    [Shots]
    static void Leaderboard(Album album)
    {
        using var game = Headless.Launch();
        // The player's own best is stored before the board opens, while no rival has been sent
        // yet.
        DataManager.SetBestLeader(new() { Level = 14, Level_Score = 9, Endless_Score = 37 });
        album.Take(game.OpenLeaderboard(TYPE_MODE.ENDLESS), "leaderboard-empty");
        album.Take(game.Click("Log In").Type("Robin"), "login-prompt");

        foreach (var (index, (name, country)) in Rivals.Index())
        {
            // Values fall with the index, in whole numbers: the first rival gets level 200 and
            // score 24, the sixth 200 / 6 = 33 and 19.
            var rival = new LeaderConfig($"{index}", name, country) { Level = 200 / (index + 1), Level_Score = 24 - index };
            // The divisor grows with the square of the index, so scores drop steeply: 1234, then
            // 1234 / 4 = 308, then 1234 / 13 = 94, and 16 for the last. The board thus shows
            // numbers of two to four digits.
            rival.SetEndless(1234 / (1 + index * index * 3));
            FirebaseManager.Instance.SendData(rival, GameFirebaseConfig.Instance.Table, rival.FbId);
        }
        album.Take(game.Click("Join"), "leaderboard-endless");
        album.Take(game.OpenLeaderboard(TYPE_MODE.LEVEL), "leaderboard-campaign");

        game.OpenServices(Kit.Panel("Panel", 600, 400,
            Kit.Column("Column", Theme.Gap, LeaderboardContent.TopPlayerCard(), LeaderboardContent.TopPlayerCard())));
        // All cards are emptied, but the callback below fills only the one player card and one
        // country card that Find answers, so empty and filled ones appear in the same picture.
        Scenes.FindAll<PlayerItem>().ForEach(card => card.resetData());
        Scenes.FindAll<CountryItem>().ForEach(card => card.resetData());
        // The callback takes for granted that there is a top player; the rivals sent above provide
        // one.
        GameFirebaseConfig.Instance.GetTopRankLevel((_, top) =>
        {
            Scenes.Find<PlayerItem>()!.UpdatePlayer(top!);
            Scenes.Find<CountryItem>()!.UpdateCountry(top!.CountryCode);
        });
        album.Take(game, "top-player");
    }

    [Shots]
    static void LeaderboardUnavailable(Album album)
    {
        // Nothing listens on the discard port of this machine.
        using var game = Headless.Launch().Configure(new { database = "http://127.0.0.1:9" });
        album.Take(game.OpenLeaderboard(TYPE_MODE.LEVEL), "leaderboard-unreached");

        // This server does answer, but with text that is no JSON, so the second picture shows a
        // failure to read instead of a failure to connect.
        using var server = new FixedServer("<html>"u8.ToArray());
        game.Configure(new { database = server.Address }).Relaunch();
        album.Take(game.OpenLeaderboard(TYPE_MODE.LEVEL), "leaderboard-unreadable");
    }

    [Shots]
    static void AllFlags(Album album)
    {
        using var game = Headless.Launch();
        // Each flag is loaded by its country code and stands above that code in letters, so a
        // missing or mistaken picture can be spotted by eye.
        game.OpenServices(Kit.Panel("Panel", 1280, 720, Kit.Grid("Flags", 22, 1, CountryItem.COUTRY_CODES.Keys.Select(code =>
            Kit.Column(code, 0, Kit.Picture("Flag", CountryItem.FlagFolder + code, 54, 38), Kit.Text("Code", code, 16))))));
        album.Take(game, "flags");
    }
}
