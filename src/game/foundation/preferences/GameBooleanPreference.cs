namespace Brantle.Game;

/// <summary>A stored flag, which is true only as the number 1.</summary>
public sealed class GameBooleanPreference(string name, bool defaultValue) : GamePreference<bool>(name)
{
    public readonly bool defaultValue = defaultValue;

    public override bool getValue() => Settings.GetInt(key, defaultValue ? 1 : 0) == 1;

    public override void setValue(bool value) => Settings.Save(key, value);
}
