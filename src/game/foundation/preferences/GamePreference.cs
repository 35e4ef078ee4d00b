namespace Brantle.Game;

/// <summary>One stored value by its key. Reading never fails and never writes; writing saves at once.</summary>
public abstract class GamePreference<T>(string key)
{
    public readonly string key = key;

    public T value { get => getValue(); set => setValue(value); }

    public abstract T getValue();

    public abstract void setValue(T value);
}
