namespace Brantle.Platform;

/// <summary>What applies to all sound at once.</summary>
public static class Audio
{
    /// <summary>The volume of everything heard, from 0 to 1.</summary>
    public static float ListenerVolume
    {
        get => Engine.Current.Mixer.Volume;
        set => Engine.Current.Mixer.Volume = value;
    }
}
