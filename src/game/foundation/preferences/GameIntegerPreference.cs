namespace Brantle.Game;

/// <summary>A stored integer. One below <paramref name="lowest"/>, which the game never writes, reads as the default.</summary>
public sealed class GameIntegerPreference(string name, int defaultValue, int lowest = int.MinValue) : GamePreference<int>(name)
{
    public readonly int defaultValue = defaultValue;

    public override int getValue() => Settings.GetInt(key, defaultValue) is var stored && stored >= lowest ? stored : defaultValue;

    public override void setValue(int value) => Settings.Save(key, value);
}
