/*
 * Fills a buffer with a tone's raw wave in one of three ways, chosen by its wave kind, then
 * filters the whole buffer and scales each sample by a gain and the envelope. The envelope comes
 * last because it brings the ends to silence, whatever the wave or filter leaves there. Working
 * state is kept in locals and the sample buffer, so one tone does not affect the next.
 */
namespace Brantle.Platform;

/// <summary>Turns one tone into samples that begin and end in silence.</summary>
static class TimbreRenderer
{
    const float SampleTime = 1f / Mixer.SampleRate;
    const float NoiseLevel = 0.5f;
    const float PluckPoint = 0.18f;
    const float PluckScratch = 0.2f;
    const float StringFeedback = 0.997f;

    public static float[] Render(Timbre tone)
    {
        var samples = new float[Synth.SampleCount(tone.Length)];
        // Seeding by length makes a tone's noise repeatable; tones of equal length draw the same
        // numbers.
        var random = new Random(samples.Length);
        switch (tone.Wave)
        {
            case Wave.Noise: FillNoise(samples, random); break;
            case Wave.Pluck: FillString(samples, tone, random); break;
            default: FillWave(samples, tone); break;
        }

        tone.Filter?.Apply(samples);
        // A narrow filter leaves little of the noise; restoring it lets recipes weigh noise against notes by gain alone.
        var gain = tone.Wave == Wave.Noise ? NoiseLevel / MathF.Sqrt(samples.Average(sample => sample * sample)) : 1;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * Envelope(tone, i * SampleTime);
        return samples;
    }

    static void FillNoise(float[] samples, Random random)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Bipolar(random);
    }

    static void FillWave(float[] samples, Timbre tone)
    {
        float phase = 0, overtonePhase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleTime;
            var step = PitchAt(tone, time) * SampleTime;
            var bend = tone.Overtone.Depth == 0 ? 0 : tone.Overtone.Depth * MathF.Exp(-time / tone.Decay) * Cycle(overtonePhase);
            samples[i] = Oscillate(tone.Wave, Wrap(phase + bend / MathF.Tau), step);
            // Adding up steps, rather than multiplying time by pitch, keeps the wave continuous
            // while the pitch glides or wavers.
            phase = Wrap(phase + step);
            overtonePhase = Wrap(overtonePhase + step * tone.Overtone.Ratio);
        }
    }

    // One period of a pulled string goes round a delay line that dulls it a little on every turn.
    static void FillString(float[] samples, Timbre tone, Random random)
    {
        // The 2 extra samples keep the first look back inside the filled part: at a steady period
        // of 100.4 samples, 102 are filled, and sample 102 reads at 1.1 and 2.1.
        var period = Math.Min((int)(Mixer.SampleRate / tone.Pitch) + 2, samples.Length);
        for (var i = 0; i < period; i++)
        {
            var along = (float)i / period;
            var pull = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            samples[i] = 2 * pull + PluckScratch * Bipolar(random);
        }

        // The feedback loses only 0.3% of a constant offset on each turn, so it is taken out
        // before the string starts going round.
        var offset = samples.Take(period).Average();
        for (var i = 0; i < period; i++)
            samples[i] -= offset;

        for (var i = period; i < samples.Length; i++)
        {
            // Averaging half a sample either side of one period back dulls the sound without
            // changing the delay, and so the pitch.
            var source = i - Mixer.SampleRate / PitchAt(tone, i * SampleTime);
            samples[i] = StringFeedback * (Between(samples, source - 0.5f) + Between(samples, source + 0.5f)) / 2;
        }
    }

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
        // With a step of 0.1, a square at phase 0.05 comes to 1 - 0.25 = 0.75, and at phase 0 to
        // 0, midway through its jump.
        if (phase < step) return -Squared(1 - phase / step);
        return phase > 1 - step ? Squared(1 - (1 - phase) / step) : 0;
    }

    static float PitchAt(Timbre tone, float time)
    {
        // The power gives equal ratios in equal times: 200 Hz with a glide of 2 passes 283 Hz
        // halfway.
        var pitch = tone.Glide == 1 ? tone.Pitch : tone.Pitch * MathF.Pow(tone.Glide, time / tone.Length);
        return tone.PitchWobble.Depth == 0 ? pitch : pitch * (1 + tone.PitchWobble.Depth * Cycle(tone.PitchWobble.Rate * time));
    }

    static float Envelope(Timbre tone, float time)
    {
        // Length includes the release, so the fade begins at Duration; where it overlaps the
        // attack, both factors apply.
        var level = Ease(time / tone.Attack) * Ease((tone.Length - time) / tone.Release);
        // Sinking starts at time 0, not after the attack: with a sustain of 0.5, this factor is
        // 0.68 once Decay has passed.
        if (tone.Sustain < 1) level *= float.Lerp(tone.Sustain, 1, MathF.Exp(-time / tone.Decay));
        if (tone.LevelWobble.Depth > 0) level *= 1 - tone.LevelWobble.Depth * (1 - Cycle(tone.LevelWobble.Rate * time)) / 2;
        return level;
    }

    static float Between(float[] samples, float index) =>
        index < 0 ? 0 : float.Lerp(samples[(int)index], samples[(int)index + 1], Wrap(index));

    static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
    static float Cycle(float phase) => MathF.Sin(MathF.Tau * phase);
    static float Wrap(float phase) => phase - MathF.Floor(phase);
    static float Squared(float value) => value * value;
    static float Bipolar(Random random) => random.NextSingle() * 2 - 1;
}
