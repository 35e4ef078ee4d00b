namespace Brantle.Platform;

/// <summary>The view of a <see cref="BannerAd"/>, whose card is the strip.</summary>
public sealed class BannerView : SystemView
{
    internal void Dock(AdPosition position)
    {
        var strip = Card!.Rect;
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = position == AdPosition.Top ? Anchor.Top : Anchor.Bottom;
    }
}
