namespace Brantle.Tests;

/// <summary>Measurements of sampled sound.</summary>
static class Signal
{
    public static float[] Of(AudioClip clip) => [.. clip.Render().ToArray().Select(sample => (float)sample / short.MaxValue)];

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    public static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The level of each stretch of the given length.</summary>
    public static float[] Levels(float[] samples, float seconds) =>
        [.. samples.Chunk((int)(seconds * Mixer.SampleRate)).Select(Level)];

    /// <summary>The largest step from one sample to the next, which is what a click is.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>The strongest whole frequency within a range.</summary>
    public static int Pitch(float[] samples, int lowest, int highest) => Enumerable.Range(lowest, highest - lowest).MaxBy(hertz =>
        samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
            .Aggregate(Complex.Add).Magnitude);
}
