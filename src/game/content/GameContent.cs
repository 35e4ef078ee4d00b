namespace Brantle.Game.Content;

/// <summary>Everything that the game loads by name. A host launches with this catalog and loads scene 0.</summary>
public static class GameContent
{
    public static Catalog NewCatalog()
    {
        var catalog = new Catalog(typeof(GameContent).Assembly);
        KitContent.Register(catalog);
        SoundContent.Register(catalog);
        CombatProps.Register(catalog);
        return catalog;
    }
}
