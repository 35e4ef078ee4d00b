/*
 * Holds the settings store to its promises: values survive a quit, the file on disk is whole at
 * any moment, and damage or a failed write costs as little as possible. Tests change values
 * through Settings, then relaunch the game, spoil the file or kill a writing process, and read
 * back both the values and the disk. The order is delicate: a file must be spoiled after a
 * relaunch, whose quit still writes, and before the first read that follows.
 */
using System.Diagnostics;
using System.Globalization;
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
        // Saved first, so that the deletion has something to remove; the deletion itself is left
        // for the quit to write.
        Settings.Save("deleted", 1);
        Settings.Delete("deleted");
        _game.Relaunch();

        // JSON has no number for infinity, so it comes back as the largest finite float.
        Assert.Equal((-7, 3f, float.MaxValue),
            (Settings.GetInt("whole"), Settings.GetFloat("round"), Settings.GetFloat("endless")));
        Assert.Equal(awkward, Settings.GetString(awkward));
        Assert.False(Settings.Has("deleted"));
        // Asking for another type than the stored one gives the fallback, even between whole and
        // fractional numbers.
        Assert.Equal((9, 9f, "9"),
            (Settings.GetInt("round", 9), Settings.GetFloat("whole", 9), Settings.GetString("whole", "9")));
    }

    [Fact]
    public async Task At_any_moment_the_file_is_whole_and_holds_every_flush_that_has_returned()
    {
        var (flushed, done) = (0, false);
        // Ballast lengthens each write, which gives the watcher a better chance of meeting a
        // half-written file.
        Settings.SetString("ballast", new('x', 20_000));
        // The watcher opens the file straight away, so it must already exist and hold a count.
        Settings.Save("count", 0);
        var watcher = Task.Run(() =>
        {
            while (!Volatile.Read(ref done))
            {
                // Read before the file is opened. The other way round, a flush could finish in
                // between and make a correct file look too old.
                var least = Volatile.Read(ref flushed);
                // Sharing for writing and deletion lets the store replace the file while it is
                // being read.
                using var stream = new FileStream(Save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var file = JsonDocument.Parse(stream);
                Assert.True(file.RootElement.GetProperty("count").GetInt32() >= least);
            }
        });
        for (var count = 1; count <= 300; count++)
        {
            Settings.Save("count", count);
            // Published only after Save has returned, since only then is the count promised to be
            // on disk.
            Volatile.Write(ref flushed, count);
        }
        Volatile.Write(ref done, true);
        // Awaiting brings a failed assertion of the watcher into the test.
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
        // The second save tells the copies apart: a last good copy that lagged behind would answer
        // 41.
        Settings.Save("score", 42);
        foreach (var round in Enumerable.Range(1, 5))
        {
            _game.Relaunch();
            File.WriteAllText(Save, damage);

            Assert.Equal(42, Settings.GetInt("score"));
            // Reading alone has already restored the file, without a save or a flush.
            Assert.Equal(42, ScoreOnDisk());
            Assert.Equal(damage, File.ReadAllText(Path.Combine(_game.DataFolder, $"prefs.damaged-{round}.json")));
        }
        // Five rounds leave the newest three, and the numbers go on rising instead of filling the
        // gaps.
        Assert.Equal(["prefs.damaged-3.json", "prefs.damaged-4.json", "prefs.damaged-5.json"], DamagedCopies());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("endless device")]
    [InlineData("pipe")]
    [InlineData("too large")]
    public void Whatever_stands_for_the_file_the_last_good_copy_takes_its_place_and_is_written_at_once(string stand_in)
    {
        Settings.Save("score", 42);
        _game.Relaunch();
        var elsewhere = Path.Combine(_game.DataFolder, "elsewhere.json");
        // Copied before the original goes, to serve as the target of the link.
        File.Copy(Save, elsewhere);
        File.Delete(Save);
        switch (stand_in)
        {
            case "folder": Directory.CreateDirectory(Save); break;
            case "link": File.CreateSymbolicLink(Save, elsewhere); break;
            // Reading this to its end would never finish, so the store has to judge the file
            // before it trusts its length.
            case "endless device": File.CreateSymbolicLink(Save, "/dev/zero"); break;
            // Opening a pipe that nobody writes to would block the reader.
            case "pipe": Process.Start("mkfifo", [Save]).WaitForExit(); break;
            case "too large":
                // One byte above the limit, the smallest size that is refused.
                using (var file = File.Create(Save)) file.SetLength(SettingsStore.MostBytes + 1);
                break;
        }

        Assert.Equal(42, Settings.GetInt("score"));
        Assert.Equal(42, ScoreOnDisk());
        // A link is replaced by a real file. Its target keeps its content, as the next line shows.
        Assert.Null(new FileInfo(Save).LinkTarget);
        Assert.Equal(File.ReadAllText(Save), File.ReadAllText(elsewhere));

        // Launches that end before anything is saved find a sound file, and set nothing more aside.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            _game.Relaunch(waitsForTasks: false);
            Assert.Equal(42, Settings.GetInt("score"));
        }
        // A missing file leaves nothing to set aside; whatever else stood there is moved away
        // exactly once.
        Assert.Equal(stand_in == "missing" ? 0 : 1, DamagedCopies().Length);
    }

    [Fact]
    public void One_unreadable_value_costs_no_other_even_when_the_last_good_copy_is_older()
    {
        Settings.Save("score", 1);
        _game.Relaunch();
        File.WriteAllText(Save, """{ "level": 3, "music": false, "score": 2 }""");

        // The boolean is no value that the store can read, so "music" falls back to 9. The score
        // is 2 from the file, not 1 from the older copy.
        Assert.Equal((3, 9, 2), (Settings.GetInt("level"), Settings.GetInt("music", 9), Settings.GetInt("score")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(300)]
    public void A_process_killed_while_it_flushes_leaves_a_whole_file_with_every_flush_that_returned(int flushesBeforeKill)
    {
        using var child = FlushingProcess.Start(_game.DataFolder);
        // Reads all but one of the wanted lines; the next one is kept, as it may be the last that
        // the child reports.
        for (var i = 1; i < flushesBeforeKill; i++) child.StandardOutput.ReadLine();
        var reported = child.StandardOutput.ReadLine();
        child.Kill();
        child.WaitForExit();
        // The child may have printed more before it died, so the rest of the pipe is drained and
        // the highest count taken.
        var lastReturned = $"{reported}\n{child.StandardOutput.ReadToEnd()}".Split().Where(line => line != "")
            .Max(line => int.Parse(line, CultureInfo.InvariantCulture));

        // One more is allowed, because the child can die after a flush has finished but before it
        // prints the count.
        Assert.InRange(Settings.GetInt("first"), lastReturned, lastReturned + 1);
        // The two keys lie on either side of the long value, so equal counts mean that both come
        // from the same flush.
        Assert.Equal(Settings.GetInt("first"), Settings.GetInt("last"));
        Assert.Empty(_game.Logged);
    }

    int ScoreOnDisk() => JsonDocument.Parse(File.ReadAllText(Save)).RootElement.GetProperty("score").GetInt32();

    /// <summary>
    /// Looks at files and folders alike, since a folder can be set aside too, and sorts them
    /// because the system promises no order.
    /// </summary>
    string[] DamagedCopies() =>
        [.. Directory.GetFileSystemEntries(_game.DataFolder, "prefs.damaged-*").Select(Path.GetFileName).Order()!];

    [Fact]
    public void A_failed_write_is_logged_once_harms_nothing_and_is_made_good_later()
    {
        Settings.Save("score", 1);
        // A folder under the name of the temporary file makes each write fail until it is removed.
        var obstacle = Directory.CreateDirectory($"{Save}.tmp");
        Settings.Save("score", 2);
        Settings.Save("score", 3);

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Error);
        // The running game knows the new score, while a second store reading the disk still finds
        // the last one written.
        Assert.Equal((3, 1), (Settings.GetInt("score"), new SettingsStore(_game.DataFolder).Get("score", 0)));
        obstacle.Delete();
        _game.Relaunch();
        Assert.Equal(3, Settings.GetInt("score"));
    }

    [Fact]
    public void A_change_that_throws_half_way_leaves_none_of_it_and_its_views_refresh_only_once_it_has_ended()
    {
        Settings.Save("coins", 100);
        List<string> seen = [];
        void View() => seen.Add($"{Settings.GetInt("coins")} coins, {Settings.GetInt("armor")} armor");

        // The inner change has ended when the exception comes, yet it is undone with the outer
        // one. The view still runs once, after the undoing, and sees 100 coins and 0 armor.
        Assert.Throws<InvalidOperationException>(() => Settings.Together(() =>
        {
            Settings.Save("coins", 40);
            Settings.AfterChange(View);
            Settings.Together(() => Settings.Save("armor", 1));
            throw new InvalidOperationException("The goods are out of stock.");
        }));
        Settings.Together(() =>
        {
            Settings.Save("coins", 40);
            Settings.AfterChange(View);
            // Only the failed attempt's entry is there: the view waits for the end. Asked for
            // twice, it then runs once, which makes two entries in all.
            Assert.Single(seen);
            Settings.Save("armor", 1);
            Settings.AfterChange(View);
        });

        Assert.Equal(["100 coins, 0 armor", "40 coins, 1 armor"], seen);
        Settings.Save("coins", 100);
        Assert.Throws<InvalidOperationException>(() => Settings.Together(() =>
        {
            Settings.Save("armor", 2);
            throw new InvalidOperationException();
        }));
        _game.Relaunch();
        Assert.Equal((100, 1), (Settings.GetInt("coins"), Settings.GetInt("armor")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_over_the_match_and_the_first_that_can_writes_everything()
    {
        _game.IntoEndless();
        var obstacle = Directory.CreateDirectory($"{Save}.tmp");
        ItemPref.addHealthItem(-1);
        _game.Step(2);
        ItemPref.addShieldItem(-1);
        _game.Step(2);

        // Two changes have failed by now, but only one dialog stands in the scene.
        Assert.Equal([Settings.CannotSaveTitle], Scenes.FindAll<MessageDialog>().Select(dialog => dialog.Title.Text));
        Assert.Contains("progress is not being kept", MessageDialog.Current!.Text.Text);
        obstacle.Delete();
        ItemPref.addFreezeItem(-1);
        _game.Relaunch();
        // Each count started at 5. The two that could not be written are on disk as well, carried
        // by the third.
        Assert.Equal((4, 4, 4), (ItemPref.getHealthItem(), ItemPref.getShieldItem(), ItemPref.getFreezeItem()));
    }
}
