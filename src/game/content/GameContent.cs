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
    /// Does on a worker thread what the first visit of the home screen would otherwise do for the first time in the frame
    /// that opens it: the calendar's first save.
    /// </summary>
    public static void PrepareFirstVisits() => DailyManager.Rehearse();
}
