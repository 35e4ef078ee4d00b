/*
 * Mixes the weapons' effects from short layers of noise and tone. Create lists them, each with a
 * name, a loudness and its layers, and some with an echo. The four helpers at the end supply the
 * layers that recur: a rush of air, a dull hit, a click and a shaking tail. Sounds.Effects calls
 * Create once and puts these clips after those of the interface and the fighters.
 */
using static Brantle.Game.Content.Instruments;
using static Brantle.Game.Content.Loudness;
using static Brantle.Platform.Synth;
using static Brantle.Platform.Timbre;

namespace Brantle.Game.Content;

/// <summary>Recipes for each weapon as it is loosed ("shot") and as it lands ("fixed").</summary>
static class WeaponSounds
{
    /// <summary>
    /// A name must differ from that of every other effect, the interface's and the fighters'
    /// included: Sounds.Effect looks it up with Single, which throws on no match and on two.
    /// Glass.Run gives several layers instead of one, hence the .. that spreads them into the list.
    /// </summary>
    public static AudioClip[] Create() =>
    [
        Effect("arrow_shot", Normal, [Pluck(196, 0.26f).To(172), Whoosh(0.24f, 2600, 1000).Gain(0.35f)]),
        Effect("arrow_fixed", Normal, [Thud(260, 0.09f), Tap(1700), Quiver(190, 0.22f)]),
        Effect("big_arrow_shot", Strong, [Pluck(98, 0.45f).To(84), Thud(150, 0.15f), Whoosh(0.42f, 1900, 450).Gain(0.5f)]),
        Effect("big_arrow_fixed", Strong, [Thud(170, 0.22f), Noise(0.16f).LowPass(1800, 300).Gain(0.7f), Quiver(110, 0.4f)]),
        Effect("spear_shot", Soft, [Whoosh(0.36f, 1100, 380), Sine(220, 0.3f).To(140).Swell(0.3f).Gain(0.2f)]),
        Effect("spear_fixed", Normal, [Thud(190, 0.14f), Tap(900), Quiver(135, 0.36f)]),
        Effect("snow_shot", Soft, [Whoosh(0.22f, 500, 1300), Sine(300, 0.08f).To(460).Gain(0.4f)]),
        Effect("snow_fixed", Normal, [Noise(0.22f).LowPass(2400, 450).Tremolo(55, 0.6f), Thud(150, 0.08f).Gain(0.6f)]),
        Effect("knife_shot", Soft, [Whoosh(0.16f, 2200, 4200), Sine(2100, 0.18f).Ring(1.41f, 0.5f).Gain(0.2f)]),
        Effect("knife_fixed", Normal, [Thud(380, 0.06f), Tap(2800), Sine(1250, 0.2f).Ring(1.41f, 0.8f).Gain(0.25f)]),
        Effect("card_shot", Soft, [Whoosh(0.24f, 3200, 1800).Tremolo(38, 0.9f), Tap(2400)]),
        Effect("card_fixed", Soft, [Noise(0.06f).BandPass(2100, 1400), Thud(560, 0.05f).Gain(0.8f)]),
        Effect("axe_shot", Soft, [Whoosh(0.5f, 800, 420).Tremolo(10, 0.9f)]),
        Effect("axe_fixed", Strong,
            [Thud(210, 0.16f), Noise(0.1f).BandPass(1300, 600).Gain(0.8f), Sine(640, 0.26f).Ring(1.41f, 1).Gain(0.25f)]),
        Effect("grenade_shot", Soft, [Sine(170, 0.11f).To(430), Noise(0.36f).BandPass(4200, 3000).Tremolo(27, 0.5f).Gain(0.25f)]),
        Effect("grenade_fixed", Strong,
            [Sine(120, 0.6f).To(34), Noise(0.9f).LowPass(1500, 90), Noise(0.09f).BandPass(1200).Gain(0.4f)], echo: 0.15f),
        Effect("ball_bounce", Soft, [Sine(190, 0.16f).To(380).Vibrato(32, 0.05f), Thud(160, 0.05f).Gain(0.5f)]),
        Effect("bottle_break", Soft,
            [Noise(0.13f).BandPass(3600, 2400), Thud(420, 0.04f), .. Glass.Gain(0.4f).Run("A6 D#7 F#6 C7 . G#6", 0.03f)]),
        Effect("gun_shot", Normal, [Noise(0.2f).LowPass(3800, 350), Thud(240, 0.14f)], echo: 0.14f),
        Effect("laser", Soft, [Square(1500, 0.24f).To(240).LowPass(3200, 900), Sine(760, 0.24f).To(120).Gain(0.7f)], echo: 0.18f),
        Effect("web_shot", Soft, [Noise(0.17f).BandPass(900, 3600, 5).Swell(0.15f), Sine(320, 0.14f).To(1100).Gain(0.5f)]),
        Effect("magic", Soft,
            [.. Glass.Run("D6 E6 G#6 B6", 0.045f), Sine(440, 0.4f).To(990).Vibrato(16, 0.03f).Swell(0.3f).Gain(0.6f)],
            echo: 0.3f),
    ];

    /// <summary>
    /// The band slides from the first pitch to the second, so their order sets the direction: the
    /// arrow's 2600 to 1000 falls, the knife's 2200 to 4200 rises.
    /// </summary>
    static Timbre Whoosh(float duration, float from, float to) =>
        Noise(duration).BandPass(from, to, resonance: 2.5f).Swell(0.25f);

    /// <summary>
    /// The second pitch is 0.4 of the first, so Thud(260, 0.09f) works with 260 and 104.
    /// </summary>
    static Timbre Thud(float pitch, float duration) => Sine(pitch, duration).To(pitch * 0.4f);

    /// <summary>
    /// Noise has no pitch of its own, so the band decides how high the click sounds: 900 for the
    /// spear, 2800 for the knife.
    /// </summary>
    static Timbre Tap(float pitch) => Noise(0.03f).BandPass(pitch).Gain(0.5f);

    /// <summary>
    /// Serves the two arrows and the spear as they land. At 28 beats a second, the arrow's 0.22
    /// seconds hold about six and the spear's 0.36 about ten.
    /// </summary>
    static Timbre Quiver(float pitch, float duration) => Triangle(pitch, duration).Tremolo(28, 0.9f).At(0.02f).Gain(0.5f);
}
