namespace Brantle.Game;

/// <summary>The master sound switch, and a button that flips it.</summary>
public sealed class SoundButtonController : Component
{
    public const string soundKey = "sound";

    public Sprite soundOn = null!;
    public Sprite soundOff = null!;

    Image buttonImage = null!;

    protected override void OnCreate()
    {
        buttonImage = Object.Need<Image>();
        Object.Need<Button>().Clicked.Add(Toggle);
        ShowState();
    }

    /// <summary>Answers the stored switch, and applies it to all that is heard.</summary>
    public static bool isSoundEnable()
    {
        var enable = Settings.GetInt(soundKey, 1) == 1;
        _enableAudio(enable);
        return enable;
    }

    public static void enableSound(bool enable)
    {
        Settings.Save(soundKey, enable);
        _enableAudio(enable);
    }

    public static void _enableAudio(bool enable) => Audio.ListenerVolume = enable ? 1 : 0;

    void Toggle()
    {
        enableSound(!isSoundEnable());
        ShowState();
    }

    void ShowState() => buttonImage.Sprite = isSoundEnable() ? soundOn : soundOff;
}
