/*
 * Checks the local database through the same HTTP calls that a game makes, against a headless game
 * launched for each test. The constructor stores four players through Put, and the tests then
 * query them, send bad requests or damage the file on disk.
 */
using System.Text.Json.Nodes;

namespace Brantle.Tests;

public sealed class LocalDatabaseTests : IDisposable
{
    readonly Headless _game = Headless.Launch();

    public LocalDatabaseTests()
    {
        Put("Players/b", """{"Name":"Bo","Score":10}""");
        Put("Players/a", """{"Name":"Al","Score":9}""");
        // The escaped slash keeps c/d a single key instead of a child d under c.
        Put("Players/c%2Fd", """{"Name":"Cy","Score":10}""");
        Put("Players/e", """{"Name":"Ed"}""");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Ed has no score and comes first, then 9, then the two tens in the order of their keys.
    /// Limits cut from that order.
    /// </summary>
    [Theory]
    [InlineData("orderBy=\"Score\"", "e a b c/d")]
    [InlineData("orderBy=\"Score\"&limitToLast=2", "b c/d")]
    [InlineData("orderBy=\"Score\"&limitToFirst=2", "e a")]
    [InlineData("orderBy=\"Score\"&equalTo=10&limitToFirst=1", "b")]
    [InlineData("orderBy=\"Name\"&equalTo=\"Al\"", "a")]
    [InlineData("orderBy=\"Name\"&equalTo=\"Zed\"", "")]
    public void A_query_chooses_among_the_children_that_an_earlier_launch_stored(string query, string keys)
    {
        _game.Relaunch();
        var children = JsonNode.Parse(Get($"Players.json?{query}").Text)!.AsObject();
        Assert.Equal(keys, string.Join(' ', children.Select(child => child.Key)));
    }

    [Fact]
    public void A_missing_path_is_null_and_a_malformed_request_changes_nothing()
    {
        Assert.Equal("null", Get("Players/a/Name/deeper.json").Text);
        Assert.Equal(400, Get("Players.json?limitToLast=1").Status);
        // The name of the child has to be quoted, as it is in the queries above.
        Assert.Equal(400, Get("Players.json?orderBy=Score").Status);
        Assert.Equal(400, Put("Players/a", "{broken").Status);
        Assert.Equal("9", Get("Players/a/Score.json").Text);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_rather_than_overwritten()
    {
        // JSON cut off in the middle, as a write that was interrupted would leave it.
        File.WriteAllText(Path.Combine(_game.DataFolder, LocalDatabase.FileName), """{"Players":{"a":""");

        Assert.True(Put("Players/z", "1").Ok);

        Assert.Equal("""{"z":1}""", Get("Players.json").Text);
        Assert.Equal("""{"Players":{"a":""", File.ReadAllText(Path.Combine(_game.DataFolder, "database.damaged.json")));
    }

    static HttpAnswer Get(string target) => Http.Get($"{Database.Address}/{target}").Result;

    static HttpAnswer Put(string path, string json) => Http.Put($"{Database.Address}/{path}.json", json).Result;
}
