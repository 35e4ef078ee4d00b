namespace Brantle.Game;

/// <summary>The older way to ask the system about this app and others; see <see cref="AppBridge"/>.</summary>
public static class Utils
{
    const int OnlyDeviceType = 1;

    /// <summary>The address of the REST server; empty when none is configured.</summary>
    public static string BASE_URL => Config.Text("restServer");

    public static int Version() => AppBridge.VersionCode;

    public static string PackageName() => AppBridge.PackageName;

    public static string GameName() => AppBridge.GameName;

    public static int DeviceType() => OnlyDeviceType;

    public static bool Installed(string package) => AppBridge.IsAppInstalled(package);

    public static void OpenMarket(string package) => AppBridge.OpenMarket(package);

    public static void Lauch(string package) => AppBridge.Launch(package);

    public static void Plus(string package) => AppBridge.Recommend(package);
}
