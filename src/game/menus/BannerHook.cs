namespace Brantle.Game;

/// <summary>Tells the services when a popup covers or leaves the banner's place, unless the ads are removed.</summary>
static class BannerHook
{
    public static void Allow(bool allowed)
    {
        if (!RemoveAdsPref.IsAdRemoved()) GlobalFunction.showAds(allowed);
    }
}
