namespace Brantle.Game;

/// <summary>Shows the vibration switch by one of two children, which the scene wires to change it.</summary>
public sealed class VibrateButtonController : Component
{
    protected override void OnEnable() => ShowState();

    public static void Vibrate()
    {
        if (VibratePref.IsVibrate()) Engine.Current.Options.Device.Vibrate();
    }

    public void SetVibrate(bool Vibrate)
    {
        VibratePref.SetVibrate(Vibrate);
        ShowState();
    }

    void ShowState() =>
        (Object.Child("ON").Active, Object.Child("OFF").Active) = (VibratePref.IsVibrate(), !VibratePref.IsVibrate());
}
