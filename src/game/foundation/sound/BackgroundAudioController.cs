namespace Brantle.Game;

/// <summary>Keeps the two ambience tracks running from launch to quit, and fades between the menu's and the match's.</summary>
public sealed class BackgroundAudioController : Component
{
    public const string TemplateName = "Background Music";

    const float MenuVolume = 0.7f;
    const float MatchVolume = 0.2f;
    const float FirstFade = 0.3f;
    const float LongestFadeStep = 0.03f;

    static readonly PerLaunch<BackgroundAudioController?> _i = new();

    public AudioSource? DefaultAudioSource;
    public AudioSource AudioSource = null!;
    public AudioClip[] LoudAudioClip = [];
    public AudioSource SilentAudioSource = null!;
    public AudioClip[] SilentAudioClip = [];
    public float TingSoundDelay;
    public AudioClip? TingAudioClip;
    public AudioClip? ReadyAudioClip;
    public bool Enable = true;
    public float VolumeUpDuration;
    public Curve? VolumeUpCurve;
    public float VolumeDownDuration;
    public Curve? VolumeDownCurve;
    public TweenAction? TweenAction;
    public TweenAction? TweenSilentAction;

    public static BackgroundAudioController i
    {
        get
        {
            Init();
            return _i.Value!;
        }
    }

    public static void Init()
    {
        if (!_i.Value.IsAlive()) _i.Value = Scenes.Keep(Template.Load(TemplateName).Clone()).Need<BackgroundAudioController>();
    }

    protected override void OnStart()
    {
        StartTrack(AudioSource, LoudAudioClip, volume: 1);
        StartTrack(SilentAudioSource, SilentAudioClip, volume: 0);
        UpdateSound(FirstFade);
    }

    /// <summary>Fades to the menu mix (true) or the match mix (false).</summary>
    public void EnableSound(bool Enable)
    {
        this.Enable = Enable;
        UpdateSound(Enable ? VolumeUpDuration : VolumeDownDuration);
    }

    /// <summary>Fades evenly, whatever the curves say, from the volumes that the tracks have now.</summary>
    public void UpdateSound(float duration)
    {
        if (TweenAction.IsAlive()) TweenAction.Remove();
        if (TweenSilentAction.IsAlive()) TweenSilentAction.Remove();
        TweenAction = Fade(AudioSource, Enable ? MenuVolume : 0, duration);
        TweenSilentAction = Fade(SilentAudioSource, Enable ? 0 : MatchVolume, duration);
    }

    /// <summary>Silent: a match plays its opening jingles through the <see cref="SoundManager"/>.</summary>
    public void PlayTing() { }

    /// <inheritdoc cref="PlayTing"/>
    public void PlayReady1() { }

    TweenAction Fade(AudioSource source, float target, float duration)
    {
        var start = source.Volume;
        var fade = TweenAction.addTweenAction(
            Object, t => source.Volume = float.Lerp(start, target, t), new(0, 1), duration, null);
        fade.clampDeltaTime = LongestFadeStep;
        return fade.ignoreTimeScale(true);
    }

    static void StartTrack(AudioSource source, AudioClip[] clips, float volume)
    {
        source.Volume = volume;
        source.Clip = clips[Rng.Cosmetic.Next(clips.Length)];
        source.Play();
    }
}
