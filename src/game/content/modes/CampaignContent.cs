namespace Brantle.Game.Content;

/// <summary>The campaign's scenes, its medals and the scrolling map.</summary>
static class CampaignContent
{
    public static void Register(Catalog catalog) => catalog
        .Scene("LevelScene", LevelMap.Scene)
        .Template("Level Scroll Map", ScrollMap.Build)
        .Asset("Medal_Silver", () => Icon.MedalSilver.Sprite())
        .Asset("Medal_Golden", () => Icon.MedalGolden.Sprite())
        .Asset("Medal_Diamond", () => Icon.MedalDiamond.Sprite())
        .Asset("Medal_Master", () => Icon.MedalMaster.Sprite());
}
