/*
 * Makes the clips for what happens to a fighter, from aiming to the item effects. Create builds
 * each clip with Effect out of a name, a loudness level and a list of layered sounds; the shared
 * voices come from Instruments and the levels from Loudness.
 */
using static Brantle.Game.Content.Instruments;
using static Brantle.Game.Content.Loudness;
using static Brantle.Platform.Synth;
using static Brantle.Platform.Timbre;

namespace Brantle.Game.Content;

/// <summary>Recipes for what a fighter does and suffers.</summary>
static class FighterSounds
{
    /// <summary>
    /// Both low-health warnings are built on this beat, so a change here alters the two of them.
    /// </summary>
    static readonly Timbre Heartbeat = Triangle(125, 0.16f).To(65).LowPass(500);

    /// <summary>
    /// In "lowHealth25" the second pair of beats starts at 0.42, and the flute's fourth step falls
    /// there too, at 3 * 0.14. Move them together.
    /// </summary>
    public static AudioClip[] Create() =>
    [
        Effect("aiming", Quiet,
        [
            Saw(48, 0.34f).To(95).BandPass(520, 950, resonance: 4).Swell(0.6f),
            Noise(0.34f).BandPass(900, 1500).Swell(0.6f).Gain(0.06f),
        ]),
        Effect("beHit", Normal,
            [Sine(180, 0.14f).To(80), Saw(210, 0.15f).To(140).BandPass(700, 450, resonance: 2).Swell(0.15f).Gain(0.9f)]),
        Effect("die", Strong,
        [
            Saw(290, 0.5f).To(95).Vibrato(11, 0.03f).LowPass(1300, 350).Swell(0.1f).Gain(0.7f),
            Sine(150, 0.25f).To(50),
            Noise(0.2f).LowPass(500, 150).At(0.36f).Gain(0.7f),
        ]),
        Effect("headshot", Normal,
            [Sine(620, 0.07f).To(330).Ring(1.5f, 1), .. Bell.At(0.04f).Gain(0.7f).Run("A5 E6 -", 0.06f)], echo: 0.2f),
        Effect("lowHealth50", Soft, [Heartbeat, Heartbeat.At(0.2f).Gain(0.7f)]),
        Effect("lowHealth25", Normal,
            [.. Heartbeat.Times(0, 0.15f, 0.42f, 0.57f), .. Flute.Gain(0.2f).Run("A4 . . A4", 0.14f)]),
        Effect("item_health", Normal,
            [.. Marimba.Run("F5 A5 C6 F6", 0.07f), Sine(350, 0.4f).To(700).Swell().Gain(0.35f)], echo: 0.2f),
        Effect("item_freeze", Soft,
            [.. Glass.Run("B6 F#6 A6 E6 F#6 B5", 0.05f), Noise(0.55f).BandPass(5000, 1800, 3).Swell(0.2f).Gain(0.4f)],
            echo: 0.25f),
    ];
}
