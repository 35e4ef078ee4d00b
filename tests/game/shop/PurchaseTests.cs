using System.Diagnostics;

namespace Brantle.Tests;

public sealed class PurchaseTests : IDisposable
{
    const int Kills = 200;

    // Shoppers that start together, since a start takes longer than the shopping before the kill.
    const int Crowd = 8;

    readonly Headless _game = Headless.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_shopper_killed_at_any_moment_has_paid_for_exactly_what_was_granted()
    {
        var dice = new Random(3);
        List<string> faults = [];
        for (var kill = 0; kill < Kills; kill += Crowd)
        {
            var shoppers = Enumerable.Range(0, Crowd).Select(_ => FlushingProcess.StartShopping()).ToList();
            var folders = shoppers.Select(shopper => shopper.StandardOutput.ReadLine()!).ToList();
            foreach (var shopper in shoppers) Kill(shopper, dice);
            faults.AddRange(folders.Select(Imbalance).OfType<string>());
        }
        Assert.Empty(faults);
    }

    static void Kill(Process shopper, Random dice)
    {
        using (shopper)
        {
            for (var purchases = dice.Next(1, 6); purchases > 0; purchases--) shopper.StandardOutput.ReadLine();

            // The kill falls anywhere in the purchases that follow the one named last.
            Thread.Sleep(dice.Next(0, 100));
            shopper.Kill();
            shopper.WaitForExit();
        }
    }

    /// <summary>Launches on the save that a killed shopper left, and answers what is wrong with it.</summary>
    string? Imbalance(string folder)
    {
        _game.Relaunch();
        foreach (var name in (string[])[SettingsStore.FileName, SettingsStore.BackupName])
        {
            var (left, taken) = (Path.Combine(folder, name), Path.Combine(_game.DataFolder, name));
            if (File.Exists(left)) File.Copy(left, taken, overwrite: true);
            else File.Delete(taken);
        }
        Directory.Delete(folder, recursive: true);
        return FlushingProcess.Imbalance() is { } imbalance ? $"{Path.GetFileName(folder)}: {imbalance}" : null;
    }
}
