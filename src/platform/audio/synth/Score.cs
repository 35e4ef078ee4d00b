namespace Brantle.Platform;

/// <summary>
/// The tones of a seamless loop, laid out so that it can be played a stretch at a time rather than held whole. A long loop
/// held as samples would take megabytes for as long as the game runs; played from its score it takes a few kilobytes, and
/// sounds the same to the bit.
/// </summary>
sealed class Score
{
    readonly Lazy<Playhead> _opening;

    public Score(float loudness, int length, IReadOnlyList<Timbre> tones, float echo)
    {
        (Loudness, Length, Tones, Echo) = (loudness, length, tones, echo);
        Echoes = echo > 0 ? Synth.Echoes(echo) : [];
        EchoSpan = Echoes.Length > 0 ? Echoes.Max(repeat => repeat.Delay) : 0;
        Fits = EchoSpan < length && tones.All(tone => Synth.SampleCount(tone.Length) < length);
        _opening = new(Open);
    }

    public float Loudness { get; }

    /// <summary>In samples.</summary>
    public int Length { get; }

    public IReadOnlyList<Timbre> Tones { get; }
    public float Echo { get; }

    /// <summary>Whether every tone and every echo is shorter than the loop, which playing a stretch at a time needs.</summary>
    public bool Fits { get; }

    /// <summary>Each repeat of the echo: how many samples later it comes, and how much of the sound.</summary>
    public (int Delay, float Share)[] Echoes { get; }

    /// <summary>How far back the echo reaches, in samples.</summary>
    public int EchoSpan { get; }

    public bool IsPrepared => _opening.IsValueCreated;

    /// <summary>The tones by the sample on which they begin; a tone's rank is its turn in the sum of a sample.</summary>
    public Entry[] Entries { get; private set; } = [];

    /// <summary>What brings the loop to its loudness, once it has been played through once.</summary>
    public float Gain { get; private set; }

    /// <summary>The loop from its beginning, with what rings on from its end. Blocks while that is first made.</summary>
    public Playhead Start() => _opening.Value.Copy();

    /// <summary>The loop from its beginning if it is ready; otherwise nothing.</summary>
    public Playhead? TryStart() => IsPrepared ? Start() : null;

    Playhead Open()
    {
        // The same tones in the same order as a whole rendering adds them, so that every sum is the same to the bit.
        var entries = new List<Entry>();
        foreach (var alike in Tones.GroupBy(tone => tone with { Start = 0, Level = 1 }))
        {
            var kind = new Kind(alike.Key, ToneStream.LevelOf(alike.Key), Synth.SampleCount(alike.Key.Length));
            entries.AddRange(alike.Select(tone =>
                new Entry(kind, Synth.SampleCount(tone.Start) % Length, tone.Level, entries.Count)));
        }

        Entries = [.. entries.OrderBy(entry => entry.Offset).ThenBy(entry => entry.Rank)];
        Gain = Measure(new Playhead(this, layered: true));
        return new Playhead(this);
    }

    float Measure(Playhead pass)
    {
        var meter = new Synth.LoudnessMeter();
        var wet = new float[Playhead.Stretch];
        for (var done = 0; done < Length; done += Playhead.Stretch)
        {
            var stretch = wet.AsSpan(0, Math.Min(Playhead.Stretch, Length - done));
            pass.Mix(stretch);
            foreach (var sample in stretch) meter.Add(sample);
        }
        return meter.Gain(Loudness);
    }

    /// <summary>A tone as a sound: the same for every tone that differs only in when and how loud it is.</summary>
    public sealed record Kind(Timbre Tone, float Level, int Length);

    public readonly record struct Entry(Kind Kind, int Offset, float Level, int Rank);
}
