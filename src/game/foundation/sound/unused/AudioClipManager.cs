/*
 * Copies the scene's two clip lists into dictionaries on creation, for lookup by name through the
 * inherited Instance; clips added to the lists later are not registered.
 */
namespace TesselGame;

/// <summary>A scene's registry of effect and music clips by name.</summary>
public sealed class AudioClipManager : TesselSingleton<AudioClipManager>
{
    public List<AudioClip> audioClips = [];
    public List<AudioClip> audioMusics = [];

    public Dictionary<string, AudioClip> AudioClipDict { get; } = [];
    public Dictionary<string, AudioClip> AudioMusicDict { get; } = [];

    protected override void OnCreate()
    {
        if (AudioClipDict.Count > 0) return;
        Register(audioClips, AudioClipDict);
        if (AudioMusicDict.Count == 0) Register(audioMusics, AudioMusicDict);
    }

    static void Register(List<AudioClip> clips, Dictionary<string, AudioClip> byName)
    {
        // The first clip of a name wins; Add would throw on the second.
        foreach (var clip in clips) byName.TryAdd(clip.Name, clip);
    }
}
