namespace Brantle.Game;

/// <summary>Tells the services when a popup covers the banner's place and when it leaves it, unless the ads are removed.</summary>
static class BannerHook
{
    public static void Allow(bool allowed)
    {
        if (!RemoveAdsPref.IsAdRemoved()) GlobalFunction.showAds(allowed);
    }
}
