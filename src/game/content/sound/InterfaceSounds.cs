/*
 * Makes the clips for buttons, rewards and the start and end of a match. Create layers short tones
 * and noises for the plain effects and runs of notes on the shared Instruments for the jingles,
 * each at a level from Loudness.
 */
using static Brantle.Game.Content.Instruments;
using static Brantle.Game.Content.Loudness;
using static Brantle.Platform.Synth;
using static Brantle.Platform.Timbre;

namespace Brantle.Game.Content;

/// <summary>Recipes for buttons, rewards and the jingles that open and close a match.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Parts of a jingle stay together by their step length. In "win" the horns and the bass each
    /// have eleven steps of 0.11, and the bells enter at 6 * 0.11 = 0.66, with the seventh step. In
    /// "ready" the tom strikes at 0, 0.17 and 0.255, which are steps 0, 2 and 3 of 0.085, where the
    /// horn starts its notes.
    /// </summary>
    public static AudioClip[] Create() =>
    [
        Effect("click", Quiet, [Sine(920, 0.045f).To(620), Noise(0.012f).BandPass(2600).Gain(0.2f)]),
        Effect("brick_shot", Soft, [Sine(340, 0.12f).To(230).Ring(1.5f, 1), Noise(0.04f).BandPass(1100).Gain(0.5f)]),
        Effect("buyorsell", Soft,
            [Noise(0.04f).BandPass(3200).Gain(0.4f), .. Glass.Run("G6 E6", 0.04f), .. Bell.At(0.1f).Run("C6 G6", 0.07f)]),
        Effect("ting", Soft, [.. Bell.Run("D6 - -", 0.1f), .. Glass.Gain(0.3f).Run("A6", 0.1f)], echo: 0.2f),
        Effect("ready", Normal, [.. Horn.Run("D4 . D4 A4 - - -", 0.085f), .. Tom.Times(0, 0.17f, 0.255f)], echo: 0.15f),
        Effect("gift", Normal, [.. Bell.Run("G5 C6 E6 G6 . E6 C7", 0.065f), .. Lute.Run("C4 G4 C5 -", 0.1f)], echo: 0.22f),
        Effect("win", Normal,
        [
            .. Horn.Run("G4 C5 E5 G5 - E5 G5 - - - -", 0.11f),
            .. Horn.Gain(0.6f).Run("E4 G4 C5 E5 - C5 E5 - - - -", 0.11f),
            .. Bass.Run("C3 - - G2 - - C3 - - - -", 0.11f),
            .. Bell.Gain(0.5f).At(0.66f).Run("C6 E6 G6 C7", 0.07f),
        ], echo: 0.2f),
        Effect("lost", Normal,
        [
            .. Flute.Run("E5 - C5 - B4 - A4 - - - -", 0.12f),
            .. Lute.Gain(0.7f).Run("A3 - - - E3 - A2 - - - -", 0.12f),
        ], echo: 0.2f),
        Effect("FireWork", Soft,
        [
            Sine(170, 0.25f).To(60),
            Noise(0.3f).LowPass(2600, 400),
            .. Noise(0.025f).BandPass(3800).Gain(0.4f).Times(0.16f, 0.23f, 0.27f, 0.36f, 0.41f, 0.52f),
        ], echo: 0.25f),
    ];
}
