namespace Brantle.Playtest;

static class UnopenedChestShots
{
    /// <summary>The home screen of a player who quit before opening a chest.</summary>
    [Shots]
    static void Home(Album album)
    {
        foreach (var (width, height, suffix) in new[] { (1280, 720, ""), (1024, 768, "-4x3") })
        {
            using var game = Headless.Launch();
            GamePref.addCoin(12_450);
            ShopChestList.chests[1].addNumber(1);
            album.Take(game.Resize(width, height).IntoHome(), $"home-unopened-chest{suffix}", settle: 1.3f);
        }
    }
}
