namespace Brantle.Platform;

/// <summary>A piece of four beats to the bar, one chord to each; a written bar is shared evenly among its steps.</summary>
public sealed class Tune(float beatsPerMinute, string chords)
{
    const int BeatsPerBar = 4;
    const float SoftHit = 0.5f;

    readonly string[] _chords = Notation.Words(chords);
    readonly float _barLength = BeatsPerBar * 60 / beatsPerMinute;
    readonly List<Timbre> _tones = [];

    public float Length => _chords.Length * _barLength;
    public IReadOnlyList<Timbre> Tones => _tones;

    /// <summary>Adds a line of notes, played once from the given bar (counted from 0).</summary>
    public Tune Melody(Timbre voice, string notes, int fromBar = 0) =>
        Add(notes, fromBar, Notation.Bars(notes).Length,
            (symbol, _, start, length) => [voice.Playing(Notation.Key(symbol), start, length)]);

    /// <summary>Adds a figure that follows the chords: "1", "3", "5" and "8" are their degrees and "*" the whole chord.</summary>
    public Tune Backing(Timbre voice, string lowest, string figure) =>
        Add(figure, 0, _chords.Length, (symbol, bar, start, length) =>
            Degree(symbol, _chords[bar], Notation.Key(lowest)).Select(key => voice.Playing(key, start, length)));

    /// <summary>Adds a repeating drum pattern: "x" is a hit and "o" a soft one.</summary>
    public Tune Beat(Timbre drum, string pattern) =>
        Add(pattern, 0, _chords.Length, (symbol, _, start, _) => [drum.At(start).Gain(symbol == "o" ? SoftHit : 1)]);

    Tune Add(string text, int fromBar, int barCount, Func<string, int, float, float, IEnumerable<Timbre>> play)
    {
        var bars = Notation.Bars(text);
        var steps = Notation.Words(bars[0]).Length;
        if (bars.FirstOrDefault(bar => Notation.Words(bar).Length != steps) is { } uneven)
            throw new FormatException($"The bar \"{uneven}\" does not have {steps} steps.");
        if (fromBar + barCount > _chords.Length)
            throw new FormatException($"The line that begins \"{bars[0]}\" outlasts the chords.");

        var step = _barLength / steps;
        for (var bar = fromBar; bar < fromBar + barCount; bar++)
        {
            foreach (var (symbol, index, count) in Notation.Steps(bars[(bar - fromBar) % bars.Length]))
                _tones.AddRange(play(symbol, bar, bar * _barLength + index * step, count * step));
        }

        return this;
    }

    static IEnumerable<int> Degree(string symbol, string chord, int lowest)
    {
        var triad = Notation.Triad(chord, lowest);
        return symbol switch
        {
            "1" => [triad[0]],
            "3" => [triad[1]],
            "5" => [triad[2]],
            "8" => [triad[0] + Notation.Octave],
            "*" => triad.Select(key => Notation.Fold(key, lowest)),
            _ => throw new FormatException($"\"{symbol}\" is not a degree of a chord."),
        };
    }
}
