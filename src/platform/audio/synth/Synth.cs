namespace Brantle.Platform;

/// <summary>Mixes tones into clips, each brought to a stated loudness: the level (RMS) of its loudest moment.</summary>
public static class Synth
{
    const float Ceiling = 0.8f;
    const float LoudnessWindow = 0.1f;
    const float LowestHeardPitch = 120;
    const float EchoDelay = 0.137f;
    const int EchoRepeats = 3;

    /// <summary>A sound that plays once. <paramref name="echo"/> is the share of it that comes back on each repeat.</summary>
    public static AudioClip Effect(string name, float loudness, IReadOnlyList<Timbre> tones, float echo = 0) =>
        Sampled(name, loudness, tones.Max(tone => tone.Start + tone.Length) + (echo > 0 ? EchoDelay * EchoRepeats : 0), tones, echo);

    /// <summary>
    /// A sound without a seam: whatever rings past its end is heard at its beginning. It is played from its tones as it is
    /// heard, unless a tone or the echo outlasts it.
    /// </summary>
    public static AudioClip Loop(string name, float loudness, float length, IReadOnlyList<Timbre> tones, float echo = 0)
    {
        var score = new Score(loudness, SampleCount(length), tones, echo);
        return score.Fits ? new(name, score) : Sampled(name, loudness, length, tones, echo);
    }

    /// <summary>A sound rendered whole, the first time it is needed, and kept.</summary>
    internal static AudioClip Sampled(string name, float loudness, float length, IReadOnlyList<Timbre> tones, float echo) =>
        new(name, SampleCount(length), samples => Render(samples, loudness, tones, echo));

    internal static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    internal static (int Delay, float Share)[] Echoes(float echo) =>
        [.. Enumerable.Range(1, EchoRepeats).Select(repeat => (SampleCount(EchoDelay * repeat), MathF.Pow(echo, repeat)))];

    internal static void Render(short[] samples, float loudness, IReadOnlyList<Timbre> tones, float echo)
    {
        var mix = new float[samples.Length];
        foreach (var alike in tones.GroupBy(tone => tone with { Start = 0, Level = 1 }))
        {
            var rendered = ToneStream.Render(alike.Key);
            foreach (var tone in alike)
                AddWrapping(mix, rendered, SampleCount(tone.Start), tone.Level);
        }

        if (echo > 0)
        {
            var dry = (float[])mix.Clone();
            foreach (var (delay, share) in Echoes(echo))
                AddWrapping(mix, dry, delay, share);
        }

        var meter = new LoudnessMeter();
        foreach (var sample in mix) meter.Add(sample);
        var gain = meter.Gain(loudness);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
    }

    static void AddWrapping(float[] mix, float[] layer, int offset, float gain)
    {
        var at = offset % mix.Length;
        foreach (var sample in layer)
        {
            mix[at] += sample * gain;
            if (++at == mix.Length) at = 0;
        }
    }

    /// <summary>
    /// Follows a mix from its first sample to its last, and answers the gain that brings it to a loudness without letting
    /// it reach the ceiling. Deep bass counts for less, as it does to the ear, or thuds would come out fainter than chimes.
    /// </summary>
    internal struct LoudnessMeter()
    {
        const float BassFollow = MathF.Tau * LowestHeardPitch / Mixer.SampleRate;
        const float PowerFollow = 1 / (LoudnessWindow * Mixer.SampleRate);

        float _bass, _power, _highest, _most = float.MinValue, _least = float.MaxValue;

        public void Add(float sample)
        {
            _bass += (sample - _bass) * BassFollow;
            _power += ((sample - _bass) * (sample - _bass) - _power) * PowerFollow;
            _highest = MathF.Max(_highest, _power);
            (_most, _least) = (MathF.Max(_most, sample), MathF.Min(_least, sample));
        }

        public readonly float Gain(float loudness) => MathF.Min(loudness / MathF.Sqrt(_highest), Ceiling / MathF.Max(_most, -_least));
    }
}
