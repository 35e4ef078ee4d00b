namespace Brantle.Game;

/// <summary>A stored integer.</summary>
public sealed class GameIntegerPreference(string name, int defaultValue) : GamePreference<int>(name)
{
    public readonly int defaultValue = defaultValue;

    public override int getValue() => Settings.GetInt(key, defaultValue);

    public override void setValue(int value) => Settings.Save(key, value);
}
