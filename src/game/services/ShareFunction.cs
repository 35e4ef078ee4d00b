/*
 * Builds its texts and links from the configured game name and the store page, then hands them to
 * the share sheet or opens them. Sharing a picture takes two steps that meet at screenShotPath:
 * UpdateShareImage writes the screenshot there, and delayedShare polls until a file exists.
 * ShareImage sends the link alone.
 */
namespace Brantle.Game;

/// <summary>What the share, rate and more-games buttons do.</summary>
public static class ShareFunction
{
    public const string screenshotName = "plumeshot.png";

    const float ScreenshotPollSeconds = 0.1f;

    public static string screenShotPath => Path.Combine(Engine.Current.Options.DataFolder, screenshotName);
    public static string GameName => Config.Text("gameName");
    public static string GameLink => Links.StorePage(TesselConfigs.APP_ID);
    public static string StoreLink => Links.PublisherPage;

    public static void ShareLink()
    {
        Log.Info("Share Link");
        ShareSheet.Show(GameLink, subject: GameName, link: GameLink, title: $"Share {GameName}");
    }

    public static void ShareImage() => ShareLink();

    public static void Rate()
    {
        Log.Info($"Rate {GameLink}");
        Links.Open(GameLink);
    }

    public static void MoreGame() => Links.Open(StoreLink);

    public static void UpdateShareImage() => Files.Replace(screenShotPath, Screen.CapturePng());

    /// <summary>Shares the screenshot as soon as there is one.</summary>
    public static IEnumerator<Wait> delayedShare(Action onFinish)
    {
        while (!File.Exists(screenShotPath)) yield return Wait.Seconds(ScreenshotPollSeconds);
        // GetFullPath makes the path absolute even when the data folder is given as a relative
        // one.
        ShareSheet.Show($"Play {GameName} with me\n{GameLink}", file: new(Path.GetFullPath(screenShotPath)));
        onFinish();
    }
}
