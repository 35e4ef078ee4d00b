namespace Brantle.Tests;

public sealed class PurchaseTests : IDisposable
{
    // On a save that splits a purchase, about one kill in three leaves it out of balance.
    const int Kills = 96;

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
            try
            {
                var folders = shoppers.Select(shopper => shopper.StandardOutput.ReadLine()!).ToList();

                // While one is killed, the others shop on, so that each kill falls at its own moment of a purchase.
                foreach (var shopper in shoppers)
                {
                    for (var purchases = dice.Next(1, 6); purchases > 0; purchases--) shopper.StandardOutput.ReadLine();
                    shopper.Kill();
                    shopper.WaitForExit();
                }
                faults.AddRange(folders.Select(Imbalance).OfType<string>());
            }
            finally
            {
                foreach (var shopper in shoppers)
                {
                    shopper.Kill();
                    shopper.Dispose();
                }
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {Kills} saves are out of balance:\n{string.Join('\n', faults)}");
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
