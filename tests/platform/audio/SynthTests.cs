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
        var tune = new Tune(120, "C Am").Melody(Timbre.Sine(), ". A4 - .", fromBar: 1).Backing(Timbre.Sine(), "A3", "1 3");

        Assert.Equal(4, tune.Length);
        Assert.Equal(
            [(2.5f, 1f, 440), (0, 1, 262), (1, 1, 330), (2, 1, 220), (3, 1, 262)],
            tune.Tones.Select(tone => (tone.Start, tone.Duration, (int)MathF.Round(tone.Pitch))));
    }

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
        var clip = new AudioClip("tone", Mixer.SampleRate / 2, _ => Interlocked.Increment(ref renders));
        Assert.Equal((0.5f, false), (clip.Length, clip.IsReady));

        await Task.WhenAll(AudioClip.PrepareInBackground([clip]), AudioClip.PrepareInBackground([clip]));
        Assert.Equal((1, true), (renders, clip.IsReady));
    }
}
