/*
 * Writes three looping pieces of music as text and turns them into clips. Home, Endless and
 * Campaign each give a new Tune its tempo and chords, then add melodies, backings and beats in one
 * chain, and Clip hands the finished tune to Synth.Loop. Sounds.Music calls Create once, from its
 * initializer. Within a tune the parts agree: the melodies together have as many bars as there are
 * chords, and their bars all hold the same number of steps.
 */
using static Brantle.Game.Content.Instruments;

namespace Brantle.Game.Content;

/// <summary>The music of the home screen, the endless match and the campaign.</summary>
static class Tunes
{
    /// <summary>
    /// Handed to Synth.Loop for each tune, so a change here is heard in all three.
    /// </summary>
    const float Echo = 0.16f;

    /// <summary>
    /// The order shows in Sounds.All, which spreads these clips after the effects.
    /// </summary>
    public static AudioClip[] Create() =>
        [Clip("background", Home()), Clip("bg_playing", Endless()), Clip("bg_level", Campaign())];

    /// <summary>
    /// Length and tones come from the same finished tune, so an edit to the notes needs no change
    /// here.
    /// </summary>
    static AudioClip Clip(string name, Tune tune) => Synth.Loop(name, Loudness.Music, tune.Length, tune.Tones, Echo);

    /// <summary>
    /// Bars count from zero. Of the sixteen chords, the marimba covers bars 0 to 7, and fromBar: 8
    /// puts the flute on 8 to 15. A row of notes ends without a bar sign, so joining two rows on
    /// one line takes a | between them.
    /// </summary>
    static Tune Home() => new Tune(beatsPerMinute: 100, "C G Am F  C G F C  F G Em Am  F C Dm G")
        .Melody(Marimba, """
            E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - - .   | C6 - B5 A5 E5 - A5 - | A5 - G5 F5 C5 - - .
            E5 - G5 - C6 - D6 E6 | D6 - B5 - G5 - A5 B5 | C6 - A5 - F5 - G5 A5 | G5 - - - E5 - . .
            """)
        .Melody(Flute.Gain(0.75f), fromBar: 8, notes: """
            . A5 A5 G5 A5 - C6 - | B5 - A5 G5 D5 - - .  | . G5 G5 E5 G5 - B5 - | A5 - G5 E5 C5 - - .
            F5 - A5 - C6 - A5 F5 | E5 - G5 - C6 - G5 E5 | F5 - E5 D5 A5 - F5 - | D5 - - - G4 - B4 D5
            """)
        .Backing(Lute.Gain(0.42f), "F3", "1 5 8 5 3 5 8 5")
        .Backing(Strings.Gain(0.13f), "G3", "*")
        .Backing(Bass.Gain(0.6f), "E2", "1 - - . 5 - . 1")
        .Beat(Kick.Gain(0.5f), "x . o .")
        .Beat(Block.Gain(0.2f), ". . x . . . x . | . . x . . o x .")
        .Beat(Maraca.Gain(0.13f), "o x o x o x o x");

    /// <summary>
    /// The reed plays bars 0 to 15 and the flute 16 to 23, which makes 24 chords. C# is written
    /// only where the chord is A, in bars 7, 22 and 23, so changing one of those chords means
    /// checking its notes. The tom's pattern is four bars long and goes six times into 24; its fill
    /// ends the tune only while the total stays a multiple of four.
    /// </summary>
    static Tune Endless() => new Tune(beatsPerMinute: 128, "Dm Dm Bb C  Dm Dm Bb A  Dm F C Gm  Bb F Gm A  Bb C Dm Dm  Bb C A A")
        .Melody(Reed.Gain(0.55f), """
            D5 - . D5 F5 - A5 -  | G5 F5 E5 F5 D5 - . . | D5 - . D5 F5 - Bb5 -  | A5 G5 F5 G5 E5 - C5 -
            D5 - . D5 F5 - A5 -  | D6 - C6 A5 F5 - A5 - | Bb5 - A5 G5 F5 - D5 - | E5 - - - C#5 - A4 -
            A5 - - F5 D5 - F5 G5 | A5 - - F5 C5 - F5 A5 | G5 - - E5 C5 - E5 F5  | G5 - Bb5 - D5 - - .
            F5 - - D5 Bb4 - D5 F5 | A5 - - G5 F5 - C5 - | D5 - G5 - Bb5 - A5 G5 | A5 - - - E5 - . .
            """)
        .Melody(Flute.Gain(0.7f), fromBar: 16, notes: """
            D5 - - - F5 - - -  | E5 - - - G5 - - - | A5 - - G5 F5 - E5 F5 | D5 - - - - - . .
            F5 - - - Bb5 - - - | G5 - - - C6 - - - | C#6 - - - A5 - E5 -  | A5 G5 E5 C#5 A4 - C#5 -
            """)
        .Backing(Lute.Gain(0.26f), "A3", "* . . * . . * .")
        .Backing(Strings.Gain(0.12f), "F3", "*")
        .Backing(Bass.Gain(0.7f), "F2", "1 . 1 8 . 1 5 1")
        .Beat(Kick.Gain(0.7f), "x . . o x . . .")
        .Beat(Brush.Gain(0.42f), ". x . x")
        .Beat(Tom.Gain(0.4f), ". . . . . . . . | . . . . . . . o | . . . . . . . . | . . . . . o x x")
        .Beat(Maraca.Gain(0.15f), "o x o x o x o x");

    /// <summary>
    /// A melody bar has twelve steps here, four groups of three, where the other tunes have eight.
    /// The brush has its x on steps 4 and 10, the starts of the second and fourth groups, between
    /// the two strokes of the kick.
    /// </summary>
    static Tune Campaign() => new Tune(beatsPerMinute: 104, "G C G D  G C D G  Em C G D  Em C Am D")
        .Melody(Flute.Gain(0.8f), """
            G4 - B4 D5 - D5 G5 - - D5 - B4     | C5 - E5 G5 - E5 C5 - - . . C5
            B4 - D5 G5 - A5 B5 - A5 G5 - D5    | F#5 - G5 A5 - F#5 D5 - - . . .
            G4 - B4 D5 - D5 G5 - - D5 - B4     | E5 - G5 C6 - B5 A5 - G5 E5 - G5
            F#5 - A5 D5 - E5 F#5 - G5 A5 - F#5 | G5 - - D5 - B4 G4 - - . . .
            """)
        .Melody(Horn.Gain(0.75f), fromBar: 8, notes: """
            E5 - - B4 - E5 G5 - F#5 E5 - - | E5 - - C5 - E5 G5 - A5 G5 - -
            B5 - - G5 - D5 B4 - D5 G5 - -  | A5 - G5 F#5 - E5 D5 - - . . .
            E5 - - B4 - E5 G5 - A5 B5 - -  | C6 - B5 A5 - G5 E5 - - G5 - -
            A5 - - E5 - C5 A4 - C5 E5 - G5 | F#5 - - A5 - - D5 - C5 B4 - A4
            """)
        .Backing(Lute.Gain(0.25f), "G3", ". . * * - . . . * * - .")
        .Backing(Strings.Gain(0.12f), "G3", "*")
        .Backing(Bass.Gain(0.65f), "E2", "1 - . 5 - . 1 - . 5 - 3")
        .Beat(Kick.Gain(0.6f), "x . x .")
        .Beat(Brush.Gain(0.34f), ". . . x . o . . . x . . | . . . x . o . . . x o o")
        .Beat(Maraca.Gain(0.12f), "x . o x . o x . o x . o");
}
