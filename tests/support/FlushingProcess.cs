using System.Diagnostics;

namespace Brantle.Tests;

/// <summary>This assembly as a program, for a test to kill: it flushes settings on and on and counts aloud.</summary>
static class FlushingProcess
{
    // Ends a child that its test has left behind.
    const int MostFlushes = 100_000;

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(FlushingProcess).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    static void Main(string[] args)
    {
        using var store = new SettingsStore(args[0]);

        // Its key sorts between the other two, and its length makes the write the likeliest moment to die in.
        store.Set("girth", new string('x', 100_000));
        for (var count = 1; count <= MostFlushes; count++)
        {
            store.Set("first", count);
            store.Set("last", count);
            store.Flush();
            Console.WriteLine(count);
        }
    }
}
