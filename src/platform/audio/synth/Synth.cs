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
        Loop(name, loudness, tones.Max(tone => tone.Start + tone.Length) + (echo > 0 ? EchoDelay * EchoRepeats : 0), tones, echo);

    /// <summary>A sound without a seam: whatever rings past its end is heard at its beginning.</summary>
    public static AudioClip Loop(string name, float loudness, float length, IReadOnlyList<Timbre> tones, float echo = 0) =>
        new(name, SampleCount(length), samples => Render(samples, loudness, tones, echo));

    internal static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    static void Render(short[] samples, float loudness, IReadOnlyList<Timbre> tones, float echo)
    {
        var mix = new float[samples.Length];
        foreach (var alike in tones.GroupBy(tone => tone with { Start = 0, Level = 1 }))
        {
            var rendered = TimbreRenderer.Render(alike.Key);
            foreach (var tone in alike)
                AddWrapping(mix, rendered, SampleCount(tone.Start), tone.Level);
        }

        if (echo > 0)
        {
            var dry = (float[])mix.Clone();
            for (var repeat = 1; repeat <= EchoRepeats; repeat++)
                AddWrapping(mix, dry, SampleCount(EchoDelay * repeat), MathF.Pow(echo, repeat));
        }

        var gain = MathF.Min(loudness / Loudness(mix), Ceiling / MathF.Max(mix.Max(), -mix.Min()));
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

    // Deep bass counts for less, as it does to the ear, or thuds would come out fainter than chimes.
    static float Loudness(float[] mix)
    {
        const float bassFollow = MathF.Tau * LowestHeardPitch / Mixer.SampleRate;
        const float powerFollow = 1 / (LoudnessWindow * Mixer.SampleRate);
        float bass = 0, power = 0, highest = 0;
        foreach (var sample in mix)
        {
            bass += (sample - bass) * bassFollow;
            power += ((sample - bass) * (sample - bass) - power) * powerFollow;
            highest = MathF.Max(highest, power);
        }

        return MathF.Sqrt(highest);
    }
}
