/*
 * Photographs the way from the splash to the home screen, the panels that open from there, claimed
 * rewards and promotions. Tour does the work for three window shapes, and its suffix keeps their
 * file names apart, as in home-4x3 and calendar-4x3. Rewards depend on the day, so the methods
 * that claim them set the date through ReturnOn instead of using the real one.
 */
namespace Brantle.Playtest;

static class MenuShots
{
    [Shots]
    static void Opening(Album album)
    {
        using var game = Headless.Launch();
        album.Take(game, "splash", settle: 1.2f);
        // Nothing is pressed in between: 1.2 + 2.2 = 3.4 seconds after the launch the game has
        // come to the home screen on its own.
        album.Take(game, "home-first-launch", settle: 2.2f);
        album.Take(game.Open("TitleScene"), "title", settle: 1);
    }

    [Shots]
    static void Archer(Album album)
    {
        using var game = Headless.Launch().IntoHome();
        album.Strip(game, "home-archer", new(new(-460, -160), new(40, 360)), frames: 18, stepsBetween: 9, zoom: 0.6f);
    }

    [Shots]
    static void Home(Album album) => Tour(album, "", 1280, 720);

    [Shots]
    static void HomeInASquatWindow(Album album) => Tour(album, "-4x3", 1024, 768);

    [Shots]
    static void HomeInAWideWindow(Album album) => Tour(album, "-21x9", 1680, 720);

    [Shots]
    static void Claims(Album album)
    {
        using var game = Headless.Launch().ReturnOn(2026, 3, 17);
        album.Take(game.Click("Daily").Click("Calendar/Claim"), "calendar-message");
        album.Take(game.Press(Key.Enter), "calendar-claimed");
        album.Take(game.Click("Calendar/Close").Click("Gifts").Click("Collect"), "gifts-collected", settle: 2);
        // The gifts have to be closed before the settings button can be clicked.
        game.Press(Key.Back).Click("Settings");
        game.Click("Music/Switch").Click("Sound/Switch").Click("Vibration/ON").Click("Hand/Switch");
        album.Take(game, "settings-off");

        // Days count from zero, so this is the last gift. The later date in the next line makes it
        // possible to collect again after the claim above.
        DailyRewardPref.setDayID(DailyRewardController.Gifts.Count - 1);
        album.Take(game.ReturnOn(2026, 3, 30).Click("Gifts").Click("Collect"), "gifts-last", settle: 2);
    }

    [Shots]
    static void Promotions(Album album)
    {
        using var game = Headless.Launch().IntoHome();
        // Both values are set before home is entered again, because the picture has to show a home
        // screen built with them.
        TesselExecute.Instance.Display_Ads = 1;
        TesselExecute.Instance.listApp = [new("1", "first.app", "", "First")];
        album.Take(game.IntoHome(), "home-promotions", settle: 1.3f);

        // Icons as large as a picture may be, kept from an earlier launch, in the largest window that they are decoded for.
        (Icon Icon, Tone Tone)[] faces = [(Icon.Bow, Tone.Coral), (Icon.Chest, Tone.Gold), (Icon.Crown, Tone.Violet)];
        TesselExecute.Instance.listApp = [.. faces.Index().Select(app =>
        {
            // The ending invalid is reserved and leads nowhere, so the icon can only come from the
            // cache, where the next lines put it under this same address. The index keeps the
            // three apart.
            var address = $"https://promoted.invalid/{app.Index}.png";
            using var picture = Skin.Face(app.Item.Icon, app.Item.Tone).Render(2048);
            Files.Replace(IconCache.PathOf(address), picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
            return new TesselApp($"{app.Index}", $"app{app.Index}", address, "");
        })];
        album.Take(game.Resize(2560, 1440).IntoHome(), "home-promotions-large", settle: 1.3f);
    }

    static void Tour(Album album, string suffix, int width, int height)
    {
        using var game = Headless.Launch();
        GamePref.addCoin(12_450);
        GamePref.addDiamond(120);
        GamePref.updateScore(37);
        // One day is claimed and the game returns three days later, so the calendar shows a
        // claimed day as well as the current one.
        game.ReturnOn(2026, 3, 14).Click("Daily").Click("Calendar/Claim").Press(Key.Enter);
        game.ReturnOn(2026, 3, 17).Resize(width, height);
        ArchievementList.instance.addUseItemArchievement(12);
        album.Take(game.IntoHome(), $"home{suffix}", settle: 1.3f);

        (string Button, string Picture)[] panels =
        [
            ("SinglePlayer", "mode-endless"), ("Campaign", "mode-campaign"), ("Daily", "calendar"),
            ("Goals", "achievements"), ("Gifts", "gifts"), ("Settings", "settings"),
        ];
        foreach (var (button, picture) in panels)
        {
            album.Take(game.Click(button), picture + suffix, settle: 1.5f);
            // Every panel is opened from home, so the last one must be gone before the next button
            // is clicked.
            game.Press(Key.Back).Run(0.4f);
        }
    }
}
