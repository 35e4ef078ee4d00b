namespace Brantle.Game;

/// <summary>An idle sound source that lives from its first use until the game quits.</summary>
public sealed class SoundController : Component
{
    static readonly PerLaunch<SoundController?> _i = new();

    public AudioSource AudioSource = null!;

    public static SoundController i
    {
        get
        {
            InitSound();
            return _i.Value!;
        }
    }

    public static void InitSound()
    {
        if (_i.Value.IsAlive()) return;
        var host = Scenes.Keep(new SceneObject("Sound Controller"));
        _i.Value = host.Add(new SoundController { AudioSource = host.Add<AudioSource>() });
    }
}
