/*
 * Switches the background sound on and off and checks the volumes of its two sources, which fade
 * in opposite directions while both keep playing.
 */
using Brantle.Game;
using Brantle.Game.Content;

namespace Brantle.Tests;

public class BackgroundAudioTests
{
    [Fact]
    public void Both_tracks_run_on_across_scenes_while_the_mix_follows_the_last_request()
    {
        using var stage = new SoundStage(SoundContent.Register);
        var player = BackgroundAudioController.i;
        stage.Run(0.5f);
        AssertMix(0.7f, 0);

        Scenes.Load(SoundStage.SceneName);
        // With time stopped the fade has to finish all the same.
        Time.Scale = 0;
        BackgroundAudioController.i.EnableSound(false);
        stage.Run(1);
        AssertMix(0, 0.2f);

        // The fade up is the longer one, so it would have the last word if it were left running.
        player.EnableSound(true);
        stage.Run(0.1f);
        var reached = player.AudioSource.Volume;
        player.EnableSound(false);
        stage.Run(Time.Step);
        // One step after the reversal the volume is close to where it was, so the new fade starts
        // there and doesn't jump.
        Assert.InRange(player.AudioSource.Volume, reached * 0.9f, reached);
        stage.Run(60);
        AssertMix(0, 0.2f);

        Assert.Equal([true, true], Scenes.FindAll<AudioSource>().Select(source => source.IsPlaying));

        void AssertMix(float menu, float match) =>
            Assert.Equal((menu, match), (player.AudioSource.Volume, player.SilentAudioSource.Volume));
    }
}
