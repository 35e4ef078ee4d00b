/*
 * Holds one banner and tells subscribers when its opening or closing event arrives.
 */
namespace Brantle.Game;

/// <summary>The older banner, at the top of the stage.</summary>
public static class BannerAds
{
    public static readonly PerLaunch<BannerAd?> bannerView = new();
    public static readonly PerLaunch<bool> adsShowing = new();
    public static readonly PerLaunch<Action?> OnVisiblilityChange = new();

    public static void init()
    {
        // Without this, a second init would drop its reference to the earlier banner while that
        // one still existed.
        bannerView.Value?.Destroy();
        var banner = bannerView.Value = new(TesselConfigs.ADMOB_BANNER, AdPosition.Top);
        LegacyAds.Follow(banner, showing =>
        {
            // Set before the handlers run, because they get no argument and must read the new
            // state here.
            adsShowing.Value = showing;
            OnVisiblilityChange.Value?.Invoke();
        });
        banner.Load(LegacyAds.NewRequest());
    }

    public static void show() => bannerView.Value?.Show();

    public static void hide() => bannerView.Value?.Hide();

    /// <summary>
    /// Handlers add up and outlast init; one that is passed twice runs twice.
    /// </summary>
    public static void RequestBannerAdsVisibility(Action onChange) => OnVisiblilityChange.Value += onChange;
}
