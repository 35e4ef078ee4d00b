namespace Brantle.Platform;

/// <summary>
/// One tone's samples, a stretch at a time, that begin and end in silence. Each sample is the same to the bit whether the
/// tone is played through at once or a little at a time, and a copy goes on from where the original is.
/// </summary>
sealed class ToneStream
{
    const float SampleTime = 1f / Mixer.SampleRate;
    const float NoiseLevel = 0.5f;
    const float PluckPoint = 0.18f;
    const float PluckScratch = 0.2f;
    const float StringFeedback = 0.997f;
    const int StringMargin = 4;

    readonly Timbre _tone;
    readonly float _gain;
    SeededRandom _random;
    Filter.Sweep _filter;
    float _phase, _overtonePhase;

    // What a pulled string has sounded lately, before its filter, for it goes round and round.
    float[] _string = [];
    int _stringMask, _period;

    /// <summary>Begins the tone; a noise is first played through once, to learn how loud its filter leaves it.</summary>
    public ToneStream(Timbre tone) : this(tone, LevelOf(tone)) { }

    /// <param name="level">What <see cref="LevelOf"/> answers for the tone.</param>
    public ToneStream(Timbre tone, float level)
    {
        _tone = tone;
        _gain = level;
        Length = Synth.SampleCount(tone.Length);
        _random = new(Length);
        _filter = tone.Filter is { } filter ? new(filter, Length) : default;
        if (tone.Wave == Wave.Pluck) Pull();
    }

    public int Length { get; }

    /// <summary>How many samples have been taken.</summary>
    public int Played { get; private set; }

    public bool Finished => Played == Length;

    /// <summary>The whole tone.</summary>
    public static float[] Render(Timbre tone) => Render(tone, LevelOf(tone));

    /// <inheritdoc cref="ToneStream(Timbre, float)"/>
    public static float[] Render(Timbre tone, float level)
    {
        var stream = new ToneStream(tone, level);
        var samples = new float[stream.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = stream.Next();
        return samples;
    }

    /// <summary>
    /// The gain that is part of a tone's sound: a narrow filter leaves little of a noise, and restoring it lets recipes weigh
    /// noise against notes by gain alone.
    /// </summary>
    public static float LevelOf(Timbre tone)
    {
        if (tone.Wave != Wave.Noise) return 1;
        var stream = new ToneStream(tone, 1);
        var samples = new float[stream.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = stream.Filtered();
        return NoiseLevel / MathF.Sqrt(samples.Average(sample => sample * sample));
    }

    public float Next()
    {
        var envelope = Envelope(_tone, Played * SampleTime);
        return Filtered() * (_gain * envelope);
    }

    /// <summary>Adds the next samples, at the given level, to as many as fit of those given, and answers how many.</summary>
    public int AddTo(Span<float> mix, float level)
    {
        var count = Math.Min(mix.Length, Length - Played);
        for (var i = 0; i < count; i++)
            mix[i] += Next() * level;
        return count;
    }

    public void Skip(int count)
    {
        for (var i = 0; i < count; i++)
            Next();
    }

    public ToneStream Copy()
    {
        var copy = (ToneStream)MemberwiseClone();
        copy._random = _random.Copy();
        copy._string = (float[])_string.Clone();
        return copy;
    }

    float Filtered()
    {
        var raw = _tone.Wave switch
        {
            Wave.Noise => Bipolar(_random),
            Wave.Pluck => String(),
            _ => Waveform(),
        };
        Played++;
        return _tone.Filter is null ? raw : _filter.Next(raw);
    }

    float Waveform()
    {
        var time = Played * SampleTime;
        var step = PitchAt(_tone, time) * SampleTime;
        var bend = _tone.Overtone.Depth == 0
            ? 0
            : _tone.Overtone.Depth * MathF.Exp(-time / _tone.Decay) * Cycle(_overtonePhase);
        var sample = Oscillate(_tone.Wave, Wrap(_phase + bend / MathF.Tau), step);
        _phase = Wrap(_phase + step);
        _overtonePhase = Wrap(_overtonePhase + step * _tone.Overtone.Ratio);
        return sample;
    }

    // One period of a pulled string goes round a delay line that dulls it a little on every turn.
    void Pull()
    {
        _period = Math.Min((int)(Mixer.SampleRate / _tone.Pitch) + 2, Length);
        var lowest = _tone.Pitch * MathF.Min(1, _tone.Glide) * (1 - MathF.Abs(_tone.PitchWobble.Depth));
        var longest = lowest > 0 ? Mixer.SampleRate / lowest : Length;
        _string = new float[(int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(_period, Math.Min(longest, Length) + StringMargin))];
        _stringMask = _string.Length - 1;

        for (var i = 0; i < _period; i++)
        {
            var along = (float)i / _period;
            var pull = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            _string[i] = 2 * pull + PluckScratch * Bipolar(_random);
        }

        var offset = _string.Take(_period).Average();
        for (var i = 0; i < _period; i++)
            _string[i] -= offset;
    }

    float String()
    {
        var i = Played;
        if (i < _period) return _string[i];

        _string[i & _stringMask] = 0;
        var source = i - Mixer.SampleRate / PitchAt(_tone, i * SampleTime);
        return _string[i & _stringMask] = StringFeedback * (Between(source - 0.5f) + Between(source + 0.5f)) / 2;
    }

    float Between(float index) => index < 0
        ? 0
        : float.Lerp(_string[(int)index & _stringMask], _string[((int)index + 1) & _stringMask], Wrap(index));

    static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
        Wave.Square => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge(Wrap(phase + 0.5f), step),
        Wave.Saw => 2 * phase - 1 - RoundedEdge(phase, step),
        _ => Cycle(phase),
    };

    // A jump within one sample would alias into a harsh whine.
    static float RoundedEdge(float phase, float step)
    {
        if (phase < step) return -Squared(1 - phase / step);
        return phase > 1 - step ? Squared(1 - (1 - phase) / step) : 0;
    }

    static float PitchAt(Timbre tone, float time)
    {
        var pitch = tone.Glide == 1 ? tone.Pitch : tone.Pitch * MathF.Pow(tone.Glide, time / tone.Length);
        return tone.PitchWobble.Depth == 0 ? pitch : pitch * (1 + tone.PitchWobble.Depth * Cycle(tone.PitchWobble.Rate * time));
    }

    static float Envelope(Timbre tone, float time)
    {
        var level = Ease(time / tone.Attack) * Ease((tone.Length - time) / tone.Release);
        if (tone.Sustain < 1) level *= float.Lerp(tone.Sustain, 1, MathF.Exp(-time / tone.Decay));
        if (tone.LevelWobble.Depth > 0) level *= 1 - tone.LevelWobble.Depth * (1 - Cycle(tone.LevelWobble.Rate * time)) / 2;
        return level;
    }

    static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
    static float Cycle(float phase) => MathF.Sin(MathF.Tau * phase);
    static float Wrap(float phase) => phase - MathF.Floor(phase);
    static float Squared(float value) => value * value;
    static float Bipolar(SeededRandom random) => random.NextSingle() * 2 - 1;
}
