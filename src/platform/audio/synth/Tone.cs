namespace Brantle.Platform;

/// <summary>One layer of a sound: a wave with its pitch, envelope and filter. Times are seconds and pitches hertz.</summary>
public sealed record Tone(Wave Wave, float Pitch, float Duration)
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

    public static Tone Sine(float pitch = 0, float duration = 0) => new(Wave.Sine, pitch, duration);
    public static Tone Triangle(float pitch = 0, float duration = 0) => new(Wave.Triangle, pitch, duration);
    public static Tone Square(float pitch = 0, float duration = 0) => new(Wave.Square, pitch, duration);
    public static Tone Saw(float pitch = 0, float duration = 0) => new(Wave.Saw, pitch, duration);
    public static Tone Pluck(float pitch = 0, float duration = 0) => new(Wave.Pluck, pitch, duration);
    public static Tone Noise(float duration) => new(Wave.Noise, 0, duration);

    public Tone At(float start) => this with { Start = start };

    public Tone Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Slides to another pitch over the length of the tone.</summary>
    public Tone To(float pitch) => this with { Glide = pitch / Pitch };

    /// <summary>Rises over the attack, sinks toward the sustain level, and rings on past its end for the release.</summary>
    public Tone Shape(float attack, float decay, float sustain, float release) =>
        this with { Attack = attack, Decay = decay, Sustain = sustain, Release = release };

    /// <summary>Swells and fades, at its loudest after the given share of its duration.</summary>
    public Tone Swell(float peak = 0.5f) =>
        Shape(attack: Duration * peak, decay: Duration, sustain: 1, release: Duration * (1 - peak))
            with { Duration = Duration * peak };

    /// <summary>Wavers the pitch by a share of itself.</summary>
    public Tone Vibrato(float rate, float depth) => this with { PitchWobble = (rate, depth) };

    public Tone Tremolo(float rate, float depth) => this with { LevelWobble = (rate, depth) };

    /// <summary>Modulates the wave as a struck thing rings: whole ratios sound like wood, others like metal or glass.</summary>
    public Tone Ring(float ratio, float depth) => this with { Overtone = (ratio, depth) };

    public Tone LowPass(float from, float? to = null) =>
        this with { Filter = new(false, from, to ?? from, Filter.FlatResonance) };

    public Tone BandPass(float from, float? to = null, float resonance = 1.5f) =>
        this with { Filter = new(true, from, to ?? from, resonance) };

    /// <summary>Plays a run of notes (see <see cref="Notation"/>) with this tone, step by step from its start.</summary>
    public IEnumerable<Tone> Run(string notes, float step) =>
        Notation.Steps(notes).Select(note => Playing(Notation.Key(note.Symbol), Start + note.Index * step, note.Count * step));

    /// <summary>Repeats this tone at the given times.</summary>
    public IEnumerable<Tone> Times(params float[] starts) => starts.Select(At);

    internal Tone Playing(int key, float start, float duration) =>
        this with { Pitch = Notation.Hertz(key), Start = start, Duration = duration };
}
