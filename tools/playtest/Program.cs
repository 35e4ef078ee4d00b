/*
 * Chooses a playtest tool by the shape of the argument list and hands its verdict back as the exit
 * code, for a script or a parent process to read.
 */
using System.Globalization;
using Brantle.Playtest;

const string Usage = """
    usage: playtest shots DIR [FILTER]    a picture of every screen and dialog
           playtest bench                 speed, memory and rest beside their budgets and a bare program
                                          (Release, and with a screen)
           playtest soak TRIAL SEED LENGTH [SEEDS]    tries to break the game, with so many seeds from SEED on:
               monkey     LENGTH minutes of random input on every screen
               campaign   the bot wins the first LENGTH levels in a row
               endless    LENGTH minutes (20 at least) of one match, in which the game must not grow
               saves      LENGTH keys of prefs.json are spoilt in turn
               kills      LENGTH kills of real game processes in each of the actions that pay or grant
    """;

// The first arm that matches wins, so the one for the killed game processes must stay above the
// general soak arm, which would otherwise take "play" and the rest as its numbers.
var passed = args switch
{
    ["shots", var folder] => Album.TakeAll(folder, ""),
    ["shots", var folder, var filter] => Album.TakeAll(folder, filter),
    ["bench"] => Bench.Run(),

    // The bench's own launches, each in a process of its own.
    ["bench", "window"] => WindowRun.Run(),
    ["bench", "bare", var way] => BareProgram.Run(way),
    // The game processes that the kills trial kills.
    ["soak", "kills", "play", var action, var save, var trial] =>
        KillsTrial.Play(action, ballast: save == "ballast", int.Parse(trial, CultureInfo.InvariantCulture)),
    ["soak", var trial, .. var numbers] => Soak.Run(trial, numbers),
    _ => null,
};
if (passed is null) Console.Error.WriteLine(Usage);
// A tool that ran and failed gives 1; null, as for arguments that match no arm, gives 2.
return passed switch { true => 0, false => 1, null => 2 };
