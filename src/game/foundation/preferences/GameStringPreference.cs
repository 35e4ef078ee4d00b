/*
 * Hands text to the settings unchanged under the inherited key, passing the default along on each
 * read instead of storing it.
 */
namespace Brantle.Game;

/// <summary>A stored text.</summary>
public sealed class GameStringPreference(string name, string defaultValue) : GamePreference<string>(name)
{
    public readonly string defaultValue = defaultValue;

    public override string getValue() => Settings.GetString(key, defaultValue);

    public override void setValue(string value) => Settings.Save(key, value);
}
