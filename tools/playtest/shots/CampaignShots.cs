namespace Brantle.Playtest;

static class CampaignShots
{
    [Shots]
    static void Maps(Album album)
    {
        using var game = Headless.Launch().Open("LevelScene");
        album.Take(game, "level-map-fresh");
        album.Take(game.WithLevelsWon(16).Open("LevelScene"), "level-map");
        album.Take(game.OpenScrollMap(), "level-scroll-map");
        album.Take(game.WithLevelsWon(201).Open("LevelScene"), "level-map-last-page");
    }
}
