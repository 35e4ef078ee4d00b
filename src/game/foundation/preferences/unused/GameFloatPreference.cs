/*
 * Keeps a float under the inherited key, and follows each write with a flush so that it is saved
 * at once.
 */
namespace Brantle.Game;

/// <summary>A stored float.</summary>
public sealed class GameFloatPreference(string name, float defaultValue) : GamePreference<float>(name)
{
    public readonly float defaultValue = defaultValue;

    public override float getValue() => Settings.GetFloat(key, defaultValue);

    public override void setValue(float value)
    {
        Settings.SetFloat(key, value);
        Settings.Flush();
    }
}
