/*
 * Keeps the switch as a number in the settings, where 1 reads as on and a missing entry counts as
 * on.
 */
namespace Brantle.Game;

/// <summary>The stored vibration switch.</summary>
public static class VibratePref
{
    public const string VibrateKey = "Vibrate";

    public static bool IsVibrate() => Settings.GetInt(VibrateKey, 1) == 1;

    public static void SetVibrate(bool vibrate) => Settings.Save(VibrateKey, vibrate);
}
