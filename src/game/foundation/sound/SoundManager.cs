/*
 * Plays effects as one-shot objects that go after their clip's length, and music as looping tracks
 * that stay in musicList and are reused by name. Both find their clip by exact name, in sounds or
 * musics. PlaySound and PlayMusic read the stored switches on each call. Effects already sounding
 * therefore outlast SoundOff, while MusicOff stops the tracks itself.
 */
namespace TesselGame;

/// <summary>Plays effects and looping music by clip name, under the player's "sound" and "music" switches.</summary>
public sealed class SoundManager : Component
{
    const string SoundKey = "sound";
    const string MusicKey = "music";
    const float NextFrame = -1;

    static readonly PerLaunch<SoundManager?> ins = new();

    public float volume = 1;
    public float volumeMusic = 1;
    public bool debugLevel;
    public List<AudioClip> musics = [];
    public List<AudioClip> sounds = [];
    public List<AudioSource> musicList = [];

    /// <summary>
    /// A manager that is no longer alive is looked up or made anew. A made one starts with empty
    /// clip lists, so no name is found until they are filled.
    /// </summary>
    public static SoundManager Instance => ins.Value.IsAlive()
        ? ins.Value
        : ins.Value = Scenes.Find<SoundManager>() ?? Scenes.Add(new SceneObject("")).Add<SoundManager>();

    /// <summary>
    /// A switch that was never stored counts as on.
    /// </summary>
    public bool IsSoundOn => Settings.GetInt(SoundKey, 1) == 1;
    public bool IsMusicOn => Settings.GetInt(MusicKey, 1) == 1;

    public void SoundOn() => Settings.SetInt(SoundKey, 1);

    public void SoundOff() => Settings.SetInt(SoundKey, 0);

    public void MusicOn() => Settings.SetInt(MusicKey, 1);

    public void MusicOff()
    {
        StopAllMusic();
        Settings.SetInt(MusicKey, 0);
    }

    public void PlaySound(string soundName) => PlaySound(soundName, Vector2.Zero);

    public void PlaySound(string soundName, float volume) => PlaySound(soundName, Vector2.Zero, volume, NextFrame, null);

    public void PlaySound(string soundName, Vector2 position) => PlaySound(soundName, position, volume, NextFrame, null);

    public void PlaySound(string soundName, float time, Action? callback) =>
        PlaySound(soundName, Vector2.Zero, volume, time, callback);

    /// <summary>Every effect is heard at the level of its recipe, whatever the position and volume given.</summary>
    public void PlaySound(string soundName, Vector2 position, float volume, float time, Action? callback)
    {
        if (!IsSoundOn)
        {
            if (debugLevel) Log.Info($"[SoundManager.class] - Is Sound Off : {soundName}");
            // Called at once, without waiting for the given time, so that the caller's flow goes
            // on with sound off.
            callback?.Invoke();
            return;
        }

        // A name without exactly one clip ends here, and the callback is then not called.
        if (FindClip(sounds, soundName) is not { } clip) return;
        Scenes.Add(new SceneObject(clip.Name).With(new AudioSource { Clip = clip, PlayOnCreate = true })).Destroy(clip.Length);
        if (callback is not null) CallAfter(time, callback);
    }

    /// <summary>With <paramref name="isReload"/>, the tracks that are already playing play on, this one included.</summary>
    public void PlayMusic(string musicName, bool isReload = false)
    {
        if (!IsMusicOn)
        {
            if (debugLevel) Log.Info($"[SoundManager.class] - Is Music Off : {musicName}");
            return;
        }

        if (FindClip(musics, musicName) is not { } clip) return;
        // Runs before the track lookup, so without isReload a playing track of this same name is
        // stopped too and started again below.
        if (!isReload) StopAllMusic();
        if (FindTrack(musicName) is null) AddTrack(clip);
        PlayContinue(musicName);
    }

    public void StopMusic(string music) => FindTrack(music)?.Stop();

    public void PlayContinue(string music)
    {
        if (FindTrack(music) is { IsPlaying: false } track) track.Play();
    }

    public void PauseMusic() => musicList.ForEach(track => track.Pause());

    public void ResumeMusic() => musicList.ForEach(track => track.Resume());

    public void StopAllMusic() => musicList.ForEach(track => track.Stop());

    void AddTrack(AudioClip clip)
    {
        // volumeMusic is read only here, so a later change does not reach tracks already made.
        var track = new AudioSource { Clip = clip, Loop = true, Volume = volumeMusic };
        Object.Holding(new SceneObject(clip.Name).With(track));
        musicList.Add(track);
    }

    AudioSource? FindTrack(string name) => musicList.Find(track => track.Object.Name == name);

    // Looked through without a list, since every effect that plays comes here.
    static AudioClip? FindClip(List<AudioClip> clips, string name)
    {
        // Exactly one match counts: two clips named "tap" give matches = 2, a logged error and
        // null, just as no match does.
        var (found, matches) = ((AudioClip?)null, 0);
        foreach (var clip in clips)
        {
            if (clip.Name != name) continue;
            found ??= clip;
            matches++;
        }
        if (matches == 1) return found;
        LogUtils.e($"{matches} clips are named \"{name}\".");
        return null;
    }
}
