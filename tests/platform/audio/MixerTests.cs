/*
 * Checks what the mixer puts out as sources start, stop, hold, loop and crowd each other. A test
 * opens a SoundStage first, because Play adds its source to the current scene, then alternates
 * changes with calls to Listen. Clips are mostly of one level or of a level that rises with time,
 * so the last sample heard tells the state of the sound.
 */
namespace Brantle.Tests;

public class MixerTests
{
    const float Half = 0.5f;

    public static TheoryData<string> Interruptions => ["stop", "pause", "deactivate", "destroy", "volume", "listener"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_sound_comes_and_goes_without_a_click(string interruption)
    {
        using var stage = new SoundStage();
        var source = Play(Steady(Half), loop: true);
        var before = stage.Listen(1.5f);
        switch (interruption)
        {
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "deactivate": source.Object.Active = false; break;
            case "destroy": source.Object.Destroy(); break;
            case "volume": source.Volume = 0; break;
            case "listener": Audio.ListenerVolume = 0; break;
        }
        var after = stage.Listen(0.1f);

        Assert.Equal(Half, before[^1], tolerance: 0.001f);
        Assert.Equal(0, after[^1]);
        // The leading zero makes the first sample count as a step too. Going between 0 and 0.5 in
        // steps of at most 0.002 takes at least 250 samples, so the sound has to be ramped both in
        // and out.
        Assert.InRange(Signal.LargestStep([0, .. before, .. after]), 0, 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_suspension_holds_a_sound_where_it_is(bool suspend)
    {
        using var stage = new SoundStage();
        // The level of this clip tells how far into it the mixer is.
        var source = Play(Rendered(2, i => (float)i / Mixer.SampleRate / 4));
        var card = Scenes.Add(new SceneObject("Card"));
        stage.Listen(0.5f);

        if (suspend) stage.Engine.SuspendBehind(card);
        else source.Pause();
        // Three seconds are more than the clip has left, so a sound that ran on unheard would be
        // over by now.
        Assert.Equal(0, stage.Listen(3)[^1]);
        card.Active = false;
        source.Resume();

        Assert.Equal(1, stage.Listen(0.5f)[^1] * 4, tolerance: 0.05f);
        Assert.Equal(1, source.Position, tolerance: 0.02f);
    }

    [Fact]
    public void A_loop_turned_all_the_way_down_holds_its_place()
    {
        using var stage = new SoundStage();
        // The level of this clip tells how far into it the mixer is.
        var source = Play(Rendered(2, i => (float)i / Mixer.SampleRate / 4), loop: true);
        stage.Listen(0.5f);

        source.Volume = 0;
        Assert.Equal(0, stage.Listen(1)[^1]);
        source.Volume = 1;

        // The 0.5 and 0.25 seconds heard make 0.75; had the loop run on through the silent second,
        // it would be at 1.75.
        Assert.Equal(0.75f, stage.Listen(0.25f)[^1] * 4, tolerance: 0.05f);
    }

    [Fact]
    public void With_no_device_sources_keep_real_time_and_nothing_is_rendered()
    {
        using var stage = new SoundStage();
        var clip = new AudioClip("unheard", Mixer.SampleRate, _ => { });
        var (once, looped) = (Play(clip), Play(clip, loop: true));
        // Positions have to follow real time even while game time stands still.
        Time.Scale = 0;

        stage.Run(0.9f);
        Assert.True(once.IsPlaying);
        stage.Run(0.6f);

        // After 1.5 seconds the one-second clip has ended and gone back to 0, while the loop is
        // halfway through its second round.
        Assert.Equal((false, 0, true), (once.IsPlaying, once.Position, looped.IsPlaying));
        Assert.Equal(0.5f, looped.Position, tolerance: 0.02f);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_clip_that_is_not_ready_does_not_hold_up_the_mix()
    {
        using var stage = new SoundStage();
        var allowed = new ManualResetEventSlim();
        var clip = new AudioClip("slow", Mixer.SampleRate, samples =>
        {
            allowed.Wait();
            samples.AsSpan().Fill(short.MaxValue / 2);
        });
        Play(clip, loop: true);

        try
        {
            Assert.Equal(0, Signal.Peak(stage.Listen(0.1f)));
        }
        finally
        {
            // Set even when the assertion fails, or the thread that renders the clip would wait
            // for ever.
            allowed.Set();
        }
        // However long the worker takes, this waits for it.
        clip.Render();
        Assert.Equal(Half, stage.Listen(0.1f)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_crowd_of_loud_effects_never_clips()
    {
        using var stage = new SoundStage();
        var clip = Rendered(1, i => MathF.Sin(i * 0.1f));
        stage.Listen(0.1f);
        // The voices carry the same full-scale sine, so a plain sum would peak near MaxVoices
        // instead of below 1.
        for (var i = 0; i < Mixer.MaxVoices; i++) Play(clip);

        Assert.InRange(Signal.Peak(stage.Listen(0.5f)), 0.7f, 0.99f);
    }

    [Fact]
    public void Too_many_effects_push_out_the_oldest_and_spare_the_music()
    {
        const float music = 0.3f, effect = 0.01f;
        using var stage = new SoundStage();
        Play(Steady(music), loop: true);
        var clip = Steady(effect);
        for (var i = 0; i < 200; i++) Play(clip);

        // The music is the oldest voice and would go first if age alone decided. It keeps one
        // voice and the effects fill the rest at 0.01 each; 0.2 seconds is too short for one to
        // end by itself.
        Assert.Equal(music + effect * (Mixer.MaxVoices - 1), stage.Listen(0.2f)[^1], tolerance: 0.002f);
    }

    [Fact]
    public void A_loop_played_from_its_score_is_heard_as_its_samples_would_be()
    {
        // The last note rings on over the seam.
        var streamed = Synth.Loop("streamed", 0.1f, 0.35f, [.. Timbre.Triangle(0, 0.1f).Run("C5 E5 G5 -", 0.1f)]);
        var samples = streamed.Render().ToArray();
        var sampled = new AudioClip("sampled", samples.Length, into => samples.CopyTo(into));

        Assert.True(streamed.IsStreamed);
        Assert.Equal(Heard(sampled), Heard(streamed));

        static float[] Heard(AudioClip clip)
        {
            using var stage = new SoundStage();
            // A clip that is not ready is heard as silence, which would set the two recordings
            // apart.
            clip.Prepare();
            Play(clip, loop: true);
            return stage.Listen(1);
        }
    }

    static AudioSource Play(AudioClip clip, bool loop = false) =>
        Scenes.Add(new SceneObject(clip.Name)).Add(new AudioSource { Clip = clip, Loop = loop, PlayOnCreate = true });

    static AudioClip Steady(float level) => Rendered(1, _ => level);

    /// <summary>
    /// Takes levels from -1 to 1, as a short holds no more. The cast drops the fraction, so 0.5
    /// becomes 16383 and is heard as slightly less, hence the tolerances. Rendering here has the
    /// clip ready before it is played.
    /// </summary>
    static AudioClip Rendered(int seconds, Func<int, float> sample)
    {
        var clip = new AudioClip("clip", seconds * Mixer.SampleRate, samples =>
        {
            for (var i = 0; i < samples.Length; i++) samples[i] = (short)(sample(i) * short.MaxValue);
        });
        clip.Render();
        return clip;
    }
}
