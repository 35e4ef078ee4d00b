/*
 * Drives the level map in a headless game and checks which page it opens on, what its cells show
 * and which of them start a level. Each test launches a game, often with some levels already won,
 * opens the map and reads the cells back from the live scene. Clicks on levels are judged by the
 * scene that follows, through PlayedLevel. The last test does the same for the scroll map, which
 * has buttons in place of cells.
 */
namespace Brantle.Tests;

public class LevelMapTests
{
    static List<LevelItem> Cells => Scenes.FindAll<LevelItem>();

    /// <summary>
    /// Null in any other scene, so a click that a locked level ignores reads as null.
    /// </summary>
    static int? PlayedLevel => Scenes.ActiveName == "LevelPlaying" ? LevelPlayingSceneController.ChosenLevel.Number : null;

    /// <summary>
    /// Pages hold ten levels, so 10 wins make level 11 next, at the top of page 2. The short page
    /// with 201 and 202 is counted only once 200 levels are won, which turns 20 pages into 21.
    /// </summary>
    [Theory]
    [InlineData(0, "1/20", 1, false, true)]
    [InlineData(10, "2/20", 11, true, true)]
    [InlineData(199, "20/20", 200, true, false)]
    [InlineData(200, "21/21", 201, true, false)]
    public void The_map_opens_on_the_page_of_the_next_level(int won, string page, int lastOpen, bool hasLeft, bool hasRight)
    {
        using var game = Headless.Launch().WithLevelsWon(won).Open("LevelScene");
        game.Run(0.6f);

        Assert.Equal((page, hasLeft, hasRight), (game.TextOf("Page"), game.Shows("Left"), game.Shows("Right")));
        Assert.Equal(lastOpen, Cells.Last(cell => !cell.imageLock.Active).Number);
    }

    [Fact]
    public void The_short_last_page_can_be_left_and_reached_again()
    {
        using var game = Headless.Launch().WithLevelsWon(201).Open("LevelScene");

        game.Click("Left");
        Assert.Equal((10, false), (Cells.Count, game.Shows("Summit")));
        game.Click("Right").Run(0.6f);

        Assert.Equal([201, 202], Cells.Select(cell => cell.Number));
        game.Click(Cells[1].Object);
        Assert.Equal(202, PlayedLevel);
    }

    [Fact]
    public void Only_an_open_level_starts_and_the_back_key_leads_home()
    {
        using var game = Headless.Launch().Open("LevelScene");
        game.Run(0.6f);

        game.Click(Cells[1].Object);
        Assert.Equal("LevelScene", Scenes.ActiveName);

        game.Press(Key.Back);
        Assert.Equal("HomeScene", Scenes.ActiveName);
    }

    [Fact]
    public void Levels_played_past_from_a_loss_show_as_they_are_and_the_next_one_as_next()
    {
        using var game = Headless.Launch().WithLevelsWon(4).IntoLevel(5).Invulnerable();
        // Without a network no revive is offered, so each death leads straight to the loss menu.
        // Losing 5 and 6 and then winning 7 leaves 6 locked between open levels.
        Network.IsReachable = false;
        game.KillPlayer().Click("Loss/Next Level").Step(3);
        game.KillPlayer().Click("Loss/Next Level").Step(3);
        game.Invulnerable().KillOpponents(LevelPlayingSceneController.ChosenLevel.NumberOfBot);

        game.Click("Win/Map").Run(0.6f);

        var shown = Cells.Skip(4).Take(4)
            .Select(cell => (cell.Number, Locked: cell.imageLock.Active, Won: cell.panelStar.Active, Next: cell.upNext.Active));
        Assert.Equal(
            [(5, false, false, false), (6, true, false, false), (7, false, true, false), (8, false, false, true)], shown);
        game.Click(Cells[5].Object);
        Assert.Null(PlayedLevel);
        game.Click(Cells[7].Object);
        Assert.Equal(8, PlayedLevel);
    }

    [Fact]
    public void The_back_key_closes_the_maps_shop_rather_than_the_map()
    {
        using var game = Headless.Launch().Open("LevelScene").Click("Canvas/Shop");
        game.Run(1);
        Assert.True(game.Shows("Spearman"));

        game.Press(Key.Back).Run(1);

        Assert.Equal(("LevelScene", false), (Scenes.ActiveName, game.Shows("Spearman")));
    }

    [Fact]
    public void The_scroll_map_builds_only_the_players_page_and_starts_its_open_levels()
    {
        using var game = Headless.Launch().WithLevelsWon(34).OpenScrollMap();
        var buttons = Scenes.FindAll<SelectStageButtonController>().FindAll(button => game.CanClick(button.Object));

        // LevelID counts from zero: 34 wins make level 35 next, on the page with IDs 30 to 39. So
        // buttons[4] is level 35 and buttons[5] the locked level 36.
        Assert.Equal(Enumerable.Range(30, 10), buttons.Select(button => button.LevelID));
        Assert.InRange(Scenes.FindAll<SelectStageButtonController>(includeInactive: true).Count, 11, 31);
        Assert.Equal(4, buttons.Count(button => button.MedalImages[0].IsRunning));

        game.Click(buttons[5].Object);
        Assert.Null(PlayedLevel);
        game.Click(buttons[4].Object);
        Assert.Equal(35, PlayedLevel);
    }
}
