/*
 * Keeps the last reported banner state for the launch and passes each report on to the subscribed
 * listeners; Init asks for the reports once.
 */
namespace Brantle.Game;

/// <summary>Whether a banner has been reported as visible.</summary>
public static class BannerAdsVisibility
{
    public static readonly PerLaunch<bool> AdsVisible = new();
    public static readonly PerLaunch<bool> Initialized = new();
    /// <summary>
    /// Starts with Store, so AdsVisible is already updated when listeners added later run and read
    /// it.
    /// </summary>
    public static readonly PerLaunch<Action<bool>?> OnBannerAdsVisibilityChange = new(() => Store);

    public static void Init()
    {
        if (Initialized.Value) return;
        GlobalFunction.RequestBannerAdsVisibility(OnBannerAdsVisibilityChangeListener);
        Initialized.Value = true;
    }

    public static void OnBannerAdsVisibilityChangeListener(bool visible) => OnBannerAdsVisibilityChange.Value?.Invoke(visible);

    static void Store(bool visible)
    {
        AdsVisible.Value = visible;
        if (visible && RemoveAdsPref.IsAdRemoved()) GlobalFunction.showAds(false);
    }
}
