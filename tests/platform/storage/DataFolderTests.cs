/*
 * Covers the files that live in the data folder beside the save: the user's configuration, the
 * lock that keeps a second copy out, and the log of limited size. Each test has a freshly launched
 * headless game, and writes its files into that game's folder before it asks for the result.
 */
namespace Brantle.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly Headless _game = Headless.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_users_configuration_overrides_only_what_it_names()
    {
        // The comment and the trailing comma are accepted, and "gameName", which is not named
        // here, keeps its default.
        File.WriteAllText(PathOf(Config.FileName), "{ \"online\": false, // for the train\n }");

        Assert.Equal((false, "Brantle", null), (Config.Flag("online", true), Config.Text("gameName"), Config.Problem));
    }

    [Theory]
    [InlineData("{\n  \"online\": false,\n  \"gameName\" \"X\"\n}", "line 3, column 14")]
    [InlineData("{ \"online\": false, \"timeoutSeconds\": \"5\" }", "\"timeoutSeconds\", which must be a whole number")]
    [InlineData("{ \"online\": false, \"adFreeSeconds\": 0.5 }", "\"adFreeSeconds\", which must be a whole number")]
    [InlineData("[false]", "one object")]
    public void A_malformed_configuration_gives_one_message_and_the_defaults(string text, string place)
    {
        File.WriteAllText(PathOf(Config.FileName), text);

        // Three of the texts say false, yet the default holds: a malformed file is dropped whole,
        // valid entries included.
        Assert.True(Config.Flag("online"));
        Assert.Contains(PathOf(Config.FileName), Config.Problem);
        Assert.Contains(place, Config.Problem);
        Assert.Equal(Config.Problem, Assert.Single(_game.Logged).Message);
    }

    [Fact]
    public void A_second_copy_gets_the_folder_only_when_the_first_has_gone()
    {
        using (var first = DataFolderLock.Take(_game.DataFolder))
        {
            Assert.NotNull(first);
            // While the first lock is held, a second attempt returns null and does not throw.
            Assert.Null(DataFolderLock.Take(_game.DataFolder));
        }
        using var next = DataFolderLock.Take(_game.DataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_bounded_file_keeps_whole_lines_from_many_threads_and_stays_small()
    {
        var file = new BoundedFile(PathOf("log.txt"), mostBytes: 100);
        // A line takes 10 bytes with its line break, so ten fill a file. 205 lines fill twenty
        // files and leave 5; only the last full one is kept as the old log. Equal lines make the
        // order of the threads irrelevant.
        Parallel.For(0, 205, _ => Assert.True(file.AppendLine("123456789")));

        Assert.Equal(Enumerable.Repeat("123456789", 5), File.ReadAllLines(PathOf("log.txt")));
        Assert.Equal(Enumerable.Repeat("123456789", 10), File.ReadAllLines(PathOf("log.old.txt")));
    }

    string PathOf(string name) => Path.Combine(_game.DataFolder, name);
}
