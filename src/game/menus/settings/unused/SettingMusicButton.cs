namespace Brantle.Game;

/// <summary>The master sound switch as two buttons, of which the one that names the present state shows.</summary>
public sealed class SettingMusicButton : Component
{
    Button musicOnButton = null!;
    Button musicOffButton = null!;

    protected override void OnStart()
    {
        musicOnButton = Object.Child("ON").Below<Button>()!;
        musicOffButton = Object.Child("OFF").Below<Button>()!;
        musicOnButton.Clicked.Add(() => enableSound(false));
        musicOffButton.Clicked.Add(() => enableSound(true));
        enableSound(SoundButtonController.isSoundEnable());
    }

    public void enableSound(bool enable)
    {
        (musicOnButton.Object.Active, musicOffButton.Object.Active) = (enable, !enable);
        SoundButtonController.enableSound(enable);
    }
}
