using Brantle.Playtest;

const string Usage = """
    usage: playtest shots DIR [FILTER]    a picture of every screen and dialog
           playtest bench                 speed and memory beside their budgets (Release, and with a screen)
    """;

bool? passed = args switch
{
    ["shots", var folder] => Album.TakeAll(folder, ""),
    ["shots", var folder, var filter] => Album.TakeAll(folder, filter),
    ["bench"] => Bench.Run(),
    _ => null,
};
if (passed is null) Console.Error.WriteLine(Usage);
return passed switch { true => 0, false => 1, null => 2 };
