/*
 * Defines the voices from which the jingles are built, each a basic wave or noise with its own
 * shaping. The first nine have no pitch here and take their notes from Run, while the percussion
 * below them carries its own pitch or band and its length. A change to a voice is heard in each
 * clip that uses it: Bell, for one, sounds in "headshot", "gift" and "win".
 */
using static Brantle.Platform.Timbre;

namespace Brantle.Game.Content;

/// <summary>The voices that the tunes and jingles share, so that they sound like one small band.</summary>
static class Instruments
{
    public static readonly Timbre Flute = Triangle().Shape(0.035f, 0.3f, 0.65f, 0.09f).Vibrato(5.2f, 0.004f).LowPass(2400);
    public static readonly Timbre Reed = Square().Shape(0.015f, 0.18f, 0.45f, 0.06f).Vibrato(5.6f, 0.003f).LowPass(1900, 1200);
    public static readonly Timbre Horn = Saw().Shape(0.03f, 0.3f, 0.7f, 0.12f).Vibrato(5, 0.003f).LowPass(1800, 1000);
    public static readonly Timbre Marimba = Sine().Shape(0.003f, 0.16f, 0, 0.25f).Ring(3, 0.7f);
    public static readonly Timbre Bell = Sine().Shape(0.003f, 0.18f, 0, 0.45f).Ring(2, 0.9f);
    public static readonly Timbre Glass = Sine().Shape(0.003f, 0.07f, 0, 0.2f).Ring(2.76f, 0.6f);
    public static readonly Timbre Lute = Pluck().Shape(0.004f, 0.35f, 0, 0.18f).LowPass(3000);
    public static readonly Timbre Strings = Saw().Shape(0.25f, 1, 0.8f, 0.35f).Vibrato(4.3f, 0.003f).LowPass(800);
    public static readonly Timbre Bass = Saw().Shape(0.008f, 0.25f, 0.45f, 0.06f).LowPass(420, 240);

    public static readonly Timbre Kick = Sine(130, 0.2f).To(42);
    public static readonly Timbre Tom = Sine(190, 0.2f).To(115);
    /// <summary>
    /// The band slides from 2100 down to 1500 during the stroke, while the maraca's stays at 6000.
    /// </summary>
    public static readonly Timbre Brush = Noise(0.13f).BandPass(2100, 1500, resonance: 1);
    public static readonly Timbre Maraca = Noise(0.06f).BandPass(6000, resonance: 2).Swell(0.2f);
    public static readonly Timbre Block = Sine(820, 0.05f).Ring(1.6f, 0.7f);
}
