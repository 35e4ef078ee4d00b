/*
 * Synthesises two ambience loops, Breeze at the menu's level and Wind at the match's, each a bed
 * of overlapping noise swells with gusts laid over it.
 */
using static Brantle.Platform.Timbre;

namespace Brantle.Game.Content;

/// <summary>The air behind the music. It plays under any tune, and with the music off, so it has no key and no beat.</summary>
static class Ambience
{
    const float BreezeLength = 33;
    const float WindLength = 24;

    /// <summary>
    /// Each swell lasts 11 and the next starts after 5.5, so they overlap by half. Six starts
    /// divide the 33 of the loop evenly, which keeps the spacing across the seam; a new length
    /// needs new starts.
    /// </summary>
    public static readonly AudioClip Breeze = Synth.Loop("breeze", Loudness.MenuAmbience, BreezeLength,
    [
        .. Noise(11).LowPass(420).Swell().Times(0, 5.5f, 11, 16.5f, 22, 27.5f),
        Gust(2, 8, 600, 1100).Gain(0.5f), Gust(13, 7, 1200, 700).Gain(0.4f), Gust(23, 9, 700, 1400).Gain(0.45f),
        .. Chirp(2700, 3600).Times(3.1f, 3.27f, 3.44f, 19.6f, 19.78f),
        .. Chirp(3900, 2900).Times(9.2f, 9.5f, 27.3f, 27.55f, 27.8f),
        .. Sine(3200, 0.4f).To(2800).Vibrato(21, 0.07f).Swell().Gain(0.35f).Times(14.4f, 30.7f),
    ], echo: 0.25f);

    /// <summary>
    /// The same scheme with four starts, 6 apart, makes 24.
    /// </summary>
    public static readonly AudioClip Wind = Synth.Loop("wind", Loudness.MatchAmbience, WindLength,
    [
        .. Noise(12).LowPass(280).Swell().Times(0, 6, 12, 18),
        Gust(1, 7, 320, 760), Gust(7, 6, 800, 420).Gain(0.6f), Gust(12, 8, 380, 980), Gust(19, 7.5f, 680, 340).Gain(0.7f),
    ]);

    static Timbre Gust(float start, float duration, float from, float to) => Noise(duration).BandPass(from, to).Swell().At(start);

    static Timbre Chirp(float from, float to) => Sine(from, 0.09f).To(to).Swell(0.35f).Gain(0.6f);
}
