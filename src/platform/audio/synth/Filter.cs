namespace Brantle.Platform;

/// <summary>A two-pole low-pass or band-pass filter whose frequency sweeps across the sound.</summary>
sealed record Filter(bool Band, float From, float To, float Resonance)
{
    public const float FlatResonance = 0.707f;

    const int SamplesPerTuning = 16;

    public void Apply(Span<float> samples)
    {
        float damping = 1 / Resonance, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var frequency = From * MathF.Pow(To / From, (float)i / samples.Length);
                tuning = MathF.Tan(MathF.PI * frequency / Mixer.SampleRate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var band = scale * (bandState + tuning * (samples[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = Band ? band * damping : low;
        }
    }
}
