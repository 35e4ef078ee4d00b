/*
 * Supplies the ad settings that TesselExecute.processDefault copies, and identifiers that are
 * looked up through Config.Text at each access.
 */
namespace TesselGame;

/// <summary>The build's identifiers, and the ad settings that hold when there is no remote configuration.</summary>
public static class TesselConfigs
{
    /// <summary>
    /// Of the settings in ConfigGame, Display_Ads has no default here, so processDefault leaves it
    /// at 0.
    /// </summary>
    public const int MODE_ADS = 0;
    public const int ADMOB_ADS = 2;
    public const int PARTNER_ADS = 1;
    public const int PAUSE_ADS = 0;
    public const int OVER_ADS = 1;
    public const int REPLAY_ADS = 1;
    public const int TIME_ADS = 20;
    public const string Other_App = "";

    /// <summary>
    /// ShuffleAds compares this with an app's appId and appPackage, and drops the first match.
    /// </summary>
    public static string APP_ID => Config.Text("appId");
    public static string gameId => Config.Text("partnerAdsGameId");
    public static string ADMOB_ID => Config.Text("adsAppId");
    public static string ADMOB_BANNER => Config.Text("bannerUnitId");
    public static string ADMOB_INTER => Config.Text("interstitialUnitId");
    public static string ADMOB_REWARD => Config.Text("videoUnitId");
    public static string TestDevice => Config.Text("adsTestDevice");
}
