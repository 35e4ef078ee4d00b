namespace Brantle.Game.Content;

/// <summary>Everything that the game loads by name. A host launches with this catalog and loads scene 0.</summary>
public static class GameContent
{
    public static Catalog NewCatalog()
    {
        var catalog = new Catalog(typeof(GameContent).Assembly);
        MenusContent.Register(catalog);
        KitContent.Register(catalog);
        SoundContent.Register(catalog);
        CombatProps.Register(catalog);
        Fighters.Register(catalog);
        Armors.Register(catalog);
        OffersContent.Register(catalog);
        ShopContent.Register(catalog);
        ServicesContent.Register(catalog);
        EndlessContent.Register(catalog);
        CampaignContent.Register(catalog);
        VersusContent.Register(catalog);
        UnusedContent.Register(catalog);
        return catalog;
    }

    public static IEnumerable<AudioClip> AllSounds => Sounds.All;

    /// <summary>
    /// Does on a worker thread what the first visits of the home screen and of the endless match would otherwise do for the
    /// first time in the frame that opens them: the calendar's first save, and the match's backdrop for a window of so many
    /// pixels. Only that backdrop, since the match is where the home screen leads first and the other scenes keep in time.
    /// </summary>
    public static void PrepareFirstVisits(int width, int height)
    {
        DailyManager.Rehearse();
        Sprite.PrepareToFill(Scenery.BackdropPicture(EndlessContent.Backdrop), width, height);
    }
}
