namespace Brantle.Game;

/// <summary>Whether the super arrow is armed for the next shot, and whether it arms itself again after each use.</summary>
public static class PowerButtonPref
{
    public const string PowerButtonKey = "PowerButton";
    public const string AutoActiveKey = "PowerButtonAuto";

    public static bool IsPower() => Settings.GetInt(PowerButtonKey) == 1;
    public static void SetPower(bool Power) => Settings.Save(PowerButtonKey, Power);

    public static bool IsAuto() => Settings.GetInt(AutoActiveKey) == 1;
    public static void SetAuto(bool Auto) => Settings.Save(AutoActiveKey, Auto);
}
