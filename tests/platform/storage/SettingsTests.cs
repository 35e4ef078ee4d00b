using System.Text.Json;

namespace Brantle.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly Headless _game = Headless.Launch();

    string Save => Path.Combine(_game.DataFolder, SettingsStore.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_quit_even_unflushed()
    {
        const string awkward = "\"é\\\n<+>😀";
        Settings.SetInt("whole", -7);
        Settings.SetFloat("round", 3);
        Settings.SetFloat("endless", float.PositiveInfinity);
        Settings.SetString(awkward, awkward);
        Settings.Save("deleted", 1);
        Settings.Delete("deleted");
        _game.Relaunch();

        Assert.Equal((-7, 3f, float.MaxValue),
            (Settings.GetInt("whole"), Settings.GetFloat("round"), Settings.GetFloat("endless")));
        Assert.Equal(awkward, Settings.GetString(awkward));
        Assert.False(Settings.Has("deleted"));
        Assert.Equal((9, 9f, "9"),
            (Settings.GetInt("round", 9), Settings.GetFloat("whole", 9), Settings.GetString("whole", "9")));
    }

    [Fact]
    public async Task At_any_moment_the_file_is_whole_and_holds_every_flush_that_has_returned()
    {
        var (flushed, done) = (0, false);
        Settings.SetString("ballast", new('x', 20_000));
        Settings.Save("count", 0);
        var watcher = Task.Run(() =>
        {
            while (!Volatile.Read(ref done))
            {
                var least = Volatile.Read(ref flushed);
                using var stream = new FileStream(Save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var file = JsonDocument.Parse(stream);
                Assert.True(file.RootElement.GetProperty("count").GetInt32() >= least);
            }
        });
        for (var count = 1; count <= 300; count++)
        {
            Settings.Save("count", count);
            Volatile.Write(ref flushed, count);
        }
        Volatile.Write(ref done, true);
        await watcher;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"score\": 4")]
    [InlineData("[1]")]
    [InlineData("{\"score\": null}")]
    [InlineData("{\"score\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Settings.Save("score", 41);
        Settings.Save("score", 42);
        foreach (var round in new[] { 1, 2 })
        {
            _game.Relaunch();
            File.WriteAllText(Save, damage);

            Assert.Equal(42, Settings.GetInt("score"));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(_game.DataFolder, $"prefs.damaged-{round}.json")));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_once_harms_nothing_and_is_made_good_later()
    {
        Settings.Save("score", 1);
        var obstacle = Directory.CreateDirectory($"{Save}.tmp");
        Settings.Save("score", 2);
        Settings.Save("score", 3);

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal((3, 1), (Settings.GetInt("score"), new SettingsStore(_game.DataFolder).Get("score", 0)));
        obstacle.Delete();
        _game.Relaunch();
        Assert.Equal(3, Settings.GetInt("score"));
    }
}
