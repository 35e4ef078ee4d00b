using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brantle.Playtest;

/// <summary>Long runs that try to break the game. Each is decided by its seed, so a failure can be played again.</summary>
static class Soak
{
    /// <summary>Answers whether the trial passed, or null when the arguments name none.</summary>
    public static bool? Run(string trial, string[] arguments)
    {
        var numbers = Array.ConvertAll(arguments, text => int.TryParse(text, out var number) ? number : -1);
        if (numbers is not ([>= 0, > 0] or [>= 0, > 0, > 0])) return null;

        var watch = Stopwatch.StartNew();
        var (range, length) = (Enumerable.Range(numbers[0], numbers is [_, _, var seeds] ? seeds : 1).ToList(), numbers[1]);
        int? failures = trial switch
        {
            "monkey" => MonkeyTrial.Run(range, minutes: length),
            "campaign" => Failures(range, (each, journal) => CampaignTrial.Run(each, levels: length, journal)),

            // These take their seeds one by one: the first weighs the whole heap, and the second fills the cores itself.
            "endless" => range.Sum(each => Failures([each], (_, journal) => EndlessTrial.Run(each, minutes: length, journal))),
            "saves" => range.Sum(each => SavesTrial.Run(each, keys: length)),
            "kills" => range.Sum(each => KillsTrial.Run(each, kills: length)),
            _ => null,
        };
        if (failures is null) return null;
        Console.WriteLine($"{trial}: {(failures == 0 ? "passed" : $"{failures} FAILED")} in {watch.Elapsed.TotalSeconds:0} s");
        return failures == 0;
    }

    public static int Failures(IEnumerable<int> seeds, Action<int, Journal> play) =>
        Failures(seeds, seed => $"seed {seed}", play);

    /// <summary>Plays the runs side by side, reports each that fails with its last actions, and counts those.</summary>
    public static int Failures<T>(IEnumerable<T> runs, Func<T, string> name, Action<T, Journal> play)
    {
        var failures = 0;
        var oneAtATime = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            var journal = new Journal();
            try
            {
                play(run, journal);
            }
            catch (Exception exception)
            {
                Interlocked.Increment(ref failures);
                var cause = exception is SoakFailure ? exception.Message : exception.ToString();
                Console.Error.WriteLine($"FAILED {name(run)}: {cause}\n{journal}");
            }
        });
        return failures;
    }
}
