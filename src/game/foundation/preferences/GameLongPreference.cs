namespace Brantle.Game;

/// <summary>A 64-bit integer, stored as its decimal text. Text that is no number reads 0.</summary>
public sealed class GameLongPreference(string name, long defaultValue) : GamePreference<long>(name)
{
    public readonly string defaultValue = Digits.Of(defaultValue);

    public override long getValue() => Digits.Read<long>(Settings.GetString(key, defaultValue));

    public override void setValue(long value) => Settings.Save(key, Digits.Of(value));
}
