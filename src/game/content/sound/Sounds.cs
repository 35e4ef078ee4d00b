namespace Brantle.Game.Content;

/// <summary>Every clip of the game. Clips never change, so one set serves every launch.</summary>
public static class Sounds
{
    public static IReadOnlyList<AudioClip> Effects { get; } =
        [.. InterfaceSounds.Create(), .. FighterSounds.Create(), .. WeaponSounds.Create()];

    public static IReadOnlyList<AudioClip> Music { get; } = Tunes.Create();

    /// <summary>In the order in which a launch needs them.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Ambience.Breeze, .. Effects, .. Music, Ambience.Wind];

    /// <summary>An effect by name, for an object with a source of its own.</summary>
    public static AudioClip Effect(string name) => Effects.Single(clip => clip.Name == name);
}
