/*
 * Shifts the wall's top offset between 30 and 0 as the resizer above it reports changes; without
 * such a resizer the offset stays as it was.
 */
namespace Brantle.Game;

/// <summary>The arena's top wall, whose upper edge follows the ad banner.</summary>
public sealed class GameplayWallController : Component
{
    const float BannerOffset = 30;

    UiRect? _rectTransform;

    public UiRect rectTransform => _rectTransform ??= Rect;

    protected override void OnStart()
    {
        if (Object.Above<RectTransformResizeByAds>() is not { } resizer) return;
        resizer.OnDimensionChange.Wire(this, wall => wall.FollowBanner());
        // Applied once at the start too, so the edge does not wait for a change.
        FollowBanner();
    }

    void FollowBanner()
    {
        var showing = Object.Above<RectTransformResizeByAds>() is { isAdsShowing: true };
        rectTransform.OffsetMax = rectTransform.OffsetMax with { Y = showing ? BannerOffset : 0 };
    }
}
