/*
 * Holds one promoted app's data, filled through its public fields or in one go by the constructor
 * that takes all four texts.
 */
namespace TesselGame;

/// <summary>One cross-promoted app.</summary>
public sealed class TesselApp
{
    public string appPackage = "";
    public string appId = "";
    public string appIcon = "";
    public string appName = "";

    public TesselApp() { }

    public TesselApp(string appId, string appPackage, string appIcon, string appName) =>
        (this.appId, this.appPackage, this.appIcon, this.appName) = (appId, appPackage, appIcon, appName);
}
