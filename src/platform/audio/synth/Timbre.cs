namespace Brantle.Platform;

/// <summary>One layer of a sound: a wave with its pitch, envelope and filter. Times are seconds and pitches hertz.</summary>
public sealed record Timbre(Wave Wave, float Pitch, float Duration)
{
    const float ShortestAttack = 0.003f;
    const float ShortestRelease = 0.015f;
    const float DecaysPerDuration = 4;

    public float Start { get; init; }
    public float Level { get; init; } = 1;

    internal float Attack { get; init; } = ShortestAttack;
    internal float Decay { get; init; } = Duration / DecaysPerDuration;
    internal float Sustain { get; init; }
    internal float Release { get; init; } = ShortestRelease;
    internal float Glide { get; init; } = 1;
    internal (float Rate, float Depth) PitchWobble { get; init; }
    internal (float Rate, float Depth) LevelWobble { get; init; }
    internal (float Ratio, float Depth) Overtone { get; init; }
    internal Filter? Filter { get; init; }

    internal float Length => Duration + Release;

    public static Timbre Sine(float pitch = 0, float duration = 0) => new(Wave.Sine, pitch, duration);
    public static Timbre Triangle(float pitch = 0, float duration = 0) => new(Wave.Triangle, pitch, duration);
    public static Timbre Square(float pitch = 0, float duration = 0) => new(Wave.Square, pitch, duration);
    public static Timbre Saw(float pitch = 0, float duration = 0) => new(Wave.Saw, pitch, duration);
    public static Timbre Pluck(float pitch = 0, float duration = 0) => new(Wave.Pluck, pitch, duration);
    public static Timbre Noise(float duration) => new(Wave.Noise, 0, duration);

    public Timbre At(float start) => this with { Start = start };

    public Timbre Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Slides to another pitch over the length of the tone.</summary>
    public Timbre To(float pitch) => this with { Glide = pitch / Pitch };

    /// <summary>Rises over the attack, sinks toward the sustain level, and rings on past its end for the release.</summary>
    public Timbre Shape(float attack, float decay, float sustain, float release) =>
        this with { Attack = attack, Decay = decay, Sustain = sustain, Release = release };

    /// <summary>Swells and fades, at its loudest after the given share of its duration.</summary>
    public Timbre Swell(float peak = 0.5f) =>
        Shape(attack: Duration * peak, decay: Duration, sustain: 1, release: Duration * (1 - peak))
            with
        { Duration = Duration * peak };

    /// <summary>Wavers the pitch by a share of itself.</summary>
    public Timbre Vibrato(float rate, float depth) => this with { PitchWobble = (rate, depth) };

    public Timbre Tremolo(float rate, float depth) => this with { LevelWobble = (rate, depth) };

    /// <summary>Modulates the wave as a struck thing rings: whole ratios sound like wood, others like metal or glass.</summary>
    public Timbre Ring(float ratio, float depth) => this with { Overtone = (ratio, depth) };

    public Timbre LowPass(float from, float? to = null) =>
        this with { Filter = new(false, from, to ?? from, Filter.FlatResonance) };

    public Timbre BandPass(float from, float? to = null, float resonance = 1.5f) =>
        this with { Filter = new(true, from, to ?? from, resonance) };

    /// <summary>Plays a run of notes (see <see cref="Notation"/>) with this tone, step by step from its start.</summary>
    public IEnumerable<Timbre> Run(string notes, float step) =>
        Notation.Steps(notes).Select(note => Playing(Notation.Key(note.Symbol), Start + note.Index * step, note.Count * step));

    /// <summary>Repeats this tone at the given times.</summary>
    public IEnumerable<Timbre> Times(params float[] starts) => starts.Select(At);

    internal Timbre Playing(int key, float start, float duration) =>
        this with { Pitch = Notation.Hertz(key), Start = start, Duration = duration };
}
