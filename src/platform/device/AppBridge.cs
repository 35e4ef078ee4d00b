namespace Brantle.Platform;

/// <summary>What the system knows about this app and others. A desktop keeps no register, and knows only this one.</summary>
public static class AppBridge
{
    /// <summary>The version as one rising number: 1.2.3 is 10203.</summary>
    public static int VersionCode => typeof(AppBridge).Assembly.GetName().Version is { } version
        ? (version.Major * 100 + version.Minor) * 100 + version.Build
        : 0;

    public static string PackageName => Config.Text("appId");
    public static string GameName => Config.Text("gameName");

    public static bool IsAppInstalled(string package) => package == PackageName;

    public static void OpenMarket(string package) => Links.OpenStorePage(package);

    /// <summary>Starts an app, unless it is running already.</summary>
    public static void Launch(string package)
    {
        if (!IsAppInstalled(package)) Notice.Show("That game is not installed.");
    }

    /// <summary>Opens the page on which the user can recommend an app, which is its page in the store.</summary>
    public static void Recommend(string package) => OpenMarket(package);
}
