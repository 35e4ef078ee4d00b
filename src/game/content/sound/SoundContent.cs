/*
 * Builds the two objects that play the game's sound: a manager that holds the effects and tunes,
 * and a background player registered as a template.
 */
using TesselGame;

namespace Brantle.Game.Content;

/// <summary>The objects through which the game plays its clips.</summary>
public static class SoundContent
{
    public static void Register(Catalog catalog) => catalog.Template(BackgroundAudioController.TemplateName, BackgroundMusic);

    public static SceneObject Manager() =>
        new SceneObject("SoundManager").With(new SoundManager { sounds = [.. Sounds.Effects], musics = [.. Sounds.Music] });

    static SceneObject BackgroundMusic()
    {
        // The object is made before its controller, because both looping sources are added to it
        // and then handed over, one beside the breeze and one beside the wind.
        var player = new SceneObject(BackgroundAudioController.TemplateName);
        return player.With(new BackgroundAudioController
        {
            AudioSource = player.Add(new AudioSource { Loop = true }),
            LoudAudioClip = [Ambience.Breeze],
            SilentAudioSource = player.Add(new AudioSource { Loop = true }),
            SilentAudioClip = [Ambience.Wind],
            TingSoundDelay = 0.3f,
            VolumeUpDuration = 1.2f,
            VolumeDownDuration = 0.8f,
        });
    }
}
