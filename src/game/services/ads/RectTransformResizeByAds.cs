/*
 * Fits the rectangle once at start and again at each banner report, lowering its top edge or
 * putting it back, then tells listeners through OnDimensionChange.
 */
namespace Brantle.Game;

/// <summary>A rectangle that leaves room at its top while a banner is reported as visible.</summary>
public sealed class RectTransformResizeByAds : Component
{
    const float BannerShareOfHeight = 100f / 720;

    public Hook OnDimensionChange = new();
    public bool isAdsShowing;

    protected override void OnStart()
    {
        Fit();
        BannerAdsVisibility.OnBannerAdsVisibilityChange.Value += OnVisibilityChange;
    }

    /// <summary>
    /// The delegate outlives this component, so a handler left on it would resize a destroyed
    /// rectangle.
    /// </summary>
    protected override void OnDestroy() => BannerAdsVisibility.OnBannerAdsVisibilityChange.Value -= OnVisibilityChange;

    public static float GetBannerAdsPixelHeight() => GlobalFunction.GetBannerAdsPixelHeight();

    public static void RequestBannerAdsVisibility(Action<bool> onChange) => GlobalFunction.RequestBannerAdsVisibility(onChange);

    public bool isShowAds() => !RemoveAdsPref.IsAdRemoved() && BannerAdsVisibility.AdsVisible.Value;

    /// <summary>
    /// Needs a Canvas above this object. A canvas 1440 high gives 1440 * 100 / 720 = 200 units of
    /// room.
    /// </summary>
    public void ShowAds() => Resize(true, BannerShareOfHeight * Object.Above<Canvas>()!.Rect.Height);

    public void NonAds() => Resize(false, 0);

    /// <summary>
    /// Ignores the reported value, because Fit also has to ask whether ads were removed.
    /// </summary>
    void OnVisibilityChange(bool _) => Fit();

    void Fit()
    {
        if (isShowAds()) ShowAds();
        else NonAds();
    }

    void Resize(bool adsShowing, float room)
    {
        isAdsShowing = adsShowing;
        Rect.OffsetMax = Rect.OffsetMax with { Y = -room };
        OnDimensionChange.Invoke();
    }
}
