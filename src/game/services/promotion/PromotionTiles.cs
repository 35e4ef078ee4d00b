namespace Brantle.Game;

/// <summary>Fills a screen's tiles with other games, when the remote configuration names some.</summary>
public static class PromotionTiles
{
    public static void Display(IReadOnlyList<AdsOther> tiles, bool isShown)
    {
        // Searched for, since this also runs while the game quits, when asking for the instance would make a new one.
        if (Scenes.Find<TesselExecute>() is not { Display_Ads: > 0 } services) return;
        var apps = services.ShuffleAds();
        for (var i = 0; i < tiles.Count && apps.Count > 0; i++)
        {
            tiles[i].Object.Active = isShown;
            tiles[i].SetApp(apps[i % apps.Count]);
            if (isShown) tiles[i].LoadImageAds();
        }
    }
}
