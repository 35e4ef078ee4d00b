/*
 * Checks the synthesiser from written notes to finished samples: pitch, the timing of tunes,
 * refusal of bad notation, rendering only once, and seeded noise. Where two ways lead to the same
 * sound, streaming and rendering or SeededRandom and Random, both are run and compared value by
 * value.
 */
namespace Brantle.Tests;

public class SynthTests
{
    [Theory]
    [InlineData(Wave.Sine, "A4", 440)]
    [InlineData(Wave.Triangle, "C4", 262)]
    [InlineData(Wave.Square, "F#5", 740)]
    [InlineData(Wave.Saw, "Bb3", 233)]
    [InlineData(Wave.Pluck, "E5", 659)]
    public void A_written_note_sounds_in_tune(Wave wave, string note, int hertz)
    {
        var clip = Synth.Effect(note, 0.1f, [.. new Timbre(wave, 0, 0.2f).Run($"{note} -", 0.1f)]);
        Assert.InRange(Signal.Pitch(Signal.Of(clip), hertz - 25, hertz + 25), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_tune_places_held_notes_and_follows_its_chords()
    {
        // At 120 beats a minute a bar of four beats lasts 2 seconds, so two chords make 4. The
        // melody starts at 2 with steps of 0.5: a rest, then A4 at 2.5 held for 1. The backing
        // takes root and third of each chord, none below A3: C4 and E4, then A3 and C4.
        var tune = new Tune(120, "C Am").Melody(Timbre.Sine(), ". A4 - .", fromBar: 1).Backing(Timbre.Sine(), "A3", "1 3");

        Assert.Equal(4, tune.Length);
        Assert.Equal(
            [(2.5f, 1f, 440), (0, 1, 262), (1, 1, 330), (2, 1, 220), (3, 1, 262)],
            tune.Tones.Select(tone => (tone.Start, tone.Duration, (int)MathF.Round(tone.Pitch))));
    }

    /// <summary>
    /// In turn: bars with unequal numbers of steps, three bars against two chords, and a note name
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 | E4")]
    [InlineData("C4 | D4 | E4")]
    [InlineData("H4")]
    public void A_miswritten_melody_is_refused(string notes) =>
        Assert.Throws<FormatException>(() => new Tune(120, "C G").Melody(Timbre.Sine(), notes));

    [Fact]
    public async Task A_clip_knows_its_length_unrendered_and_renders_only_once()
    {
        var renders = 0;
        // Counted with Interlocked because the two preparations below may run at the same time.
        var clip = new AudioClip("tone", Mixer.SampleRate / 2, _ => Interlocked.Increment(ref renders));
        Assert.Equal((0.5f, false), (clip.Length, clip.IsReady));

        await Task.WhenAll(AudioClip.PrepareInBackground([clip]), AudioClip.PrepareInBackground([clip]));
        Assert.Equal((1, true), (renders, clip.IsReady));
    }

    [Fact]
    public void A_loop_played_as_it_is_heard_is_its_whole_rendering_over_and_over()
    {
        // A sagging string, a swept noise, a saw that rings on over the seam and one tone twice, under an echo that comes round.
        var chime = Timbre.Sine(660, 0.15f).Ring(2, 0.5f);
        Timbre[] tones =
        [
            Timbre.Pluck(220, 0.3f).To(180).LowPass(3000).At(0.1f),
            Timbre.Noise(0.3f).BandPass(900, 2000).Swell().At(0.4f),
            Timbre.Saw(110, 0.4f).Vibrato(5, 0.01f).LowPass(800, 300).At(0.55f),
            chime.At(0.2f),
            chime.At(0.3f).Gain(0.5f),
        ];
        var clip = Synth.Loop("seam", 0.1f, 0.6f, tones, echo: 0.3f);
        var whole = new short[clip.Score!.Length];
        Synth.Render(whole, 0.1f, tones, 0.3f);

        var playhead = clip.Score.Start();
        var heard = new short[2 * whole.Length + 1000];
        // Reads of 97 samples break off in the middle of tones and across the seam, so the
        // playhead has to carry its state from one read to the next.
        for (var done = 0; done < heard.Length; done += 97)
            playhead.Read(heard.AsSpan(done, Math.Min(97, heard.Length - done)));

        Assert.True(clip.IsStreamed);
        Assert.Equal([.. Enumerable.Range(0, heard.Length).Select(i => whole[i % whole.Length])], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(44100)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Seeded_noise_is_the_runtimes_own_and_a_copy_goes_on_alike(int seed)
    {
        var (ours, runtimes) = (new SeededRandom(seed), new Random(seed));
        Assert.Equal(Draw(runtimes.NextSingle), Draw(ours.NextSingle));

        // Copied after a thousand draws, so the copy has to take over the position in the sequence
        // and not just the seed. The original then draws first, which would show if the two shared
        // their state.
        var copy = ours.Copy();
        Assert.Equal(Draw(ours.NextSingle), Draw(copy.NextSingle));

        static float[] Draw(Func<float> next) => [.. Enumerable.Range(0, 1000).Select(_ => next())];
    }
}
