using System.Globalization;

namespace Brantle.Platform;

/// <summary>Reads written music: "C5", "F#4" or "Bb3" is a note, "-" holds it for another step and "." is a rest.</summary>
static class Notation
{
    public const int Octave = 12;

    const string Hold = "-";
    const string Rest = ".";
    const string Letters = "C D EF G A B";
    const int ConcertKey = 69;
    const float ConcertPitch = 440;
    const int MinorThird = 3, MajorThird = 4, Fifth = 7;

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Bars end at a "|" or at the end of a line.</summary>
    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Every sounding symbol, with the step it begins on and the number of steps it lasts.</summary>
    public static IEnumerable<(string Symbol, int Index, int Count)> Steps(string text)
    {
        var words = Words(text);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is not (Hold or Rest))
                yield return (words[i], i, 1 + words.Skip(i + 1).TakeWhile(word => word == Hold).Count());
        }
    }

    /// <summary>The number of a note, counted in semitones.</summary>
    public static int Key(string note) =>
        Semitone(note[..^1]) + Octave * (int.Parse(note[^1..], CultureInfo.InvariantCulture) + 1);

    public static float Hertz(int key) => ConcertPitch * MathF.Pow(2, (float)(key - ConcertKey) / Octave);

    /// <summary>The root, third and fifth of a chord such as "F" or "C#m", with the root at or just above a key.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = Fold(Semitone(chord.TrimEnd('m')), lowest);
        return [root, root + (chord.EndsWith('m') ? MinorThird : MajorThird), root + Fifth];
    }

    /// <summary>The same note within the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
