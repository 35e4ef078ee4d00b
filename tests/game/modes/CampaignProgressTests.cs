/*
 * Checks two ways of measuring campaign progress: the medal a level gives for a score, and the
 * experience level shown on the map. Both are tested at the exact values where the result changes.
 */
namespace Brantle.Tests;

public class CampaignProgressTests
{
    [Theory]
    [InlineData(1, new[] { 0, 3, 4, 5, 6 })]
    [InlineData(2, new[] { 0, 5, 7, 9, 10 })]
    [InlineData(3, new[] { 0, 6, 9, 10, 12 })]
    [InlineData(10, new[] { 0, 13, 19, 23, 26 })]
    [InlineData(202, new[] { 0, 205, 307, 369, 410 })]
    public void Each_medal_begins_at_its_share_of_headshots(int number, int[] leastScores)
    {
        using var game = Headless.Launch();
        var level = StageList.levels[number - 1];

        Assert.Equal(leastScores[1], level.NumberOfBot);
        // The thresholds are 1, 1.5, 1.8 and 2 times the number of bots, rounded down: 205 bots
        // give 205, 307, 369 and 410. One point less must still give the medal below.
        for (var medal = 1; medal < leastScores.Length; medal++)
        {
            Assert.Equal(medal - 1, (int)level.getMedal(leastScores[medal] - 1));
            Assert.Equal(medal, (int)level.getMedal(leastScores[medal]));
        }
    }

    /// <summary>
    /// A level takes 1000 points, so 999 fills 0.999 of the first. At level 200 the bar stays full
    /// whatever is added.
    /// </summary>
    [Theory]
    [InlineData(0, "LEVEL 1", 0)]
    [InlineData(999, "LEVEL 1", 0.999f)]
    [InlineData(1000, "LEVEL 2", 0)]
    [InlineData(199_000, "LEVEL 200", 1)]
    [InlineData(250_000, "LEVEL 200", 1)]
    public void The_map_shows_the_experience_level_and_the_way_to_the_next(long experience, string name, float fill)
    {
        using var game = Headless.Launch();
        UserLevelList.EXP.value = experience;

        game.Open("LevelScene");

        Assert.Equal(name, game.TextOf("Experience/Name"));
        Assert.Equal(fill, game.Find("Experience/Fill").Need<Image>().Fill, precision: 4);
    }
}
