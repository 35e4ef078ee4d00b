namespace Brantle.Game;

/// <summary>Remembers an outside "order" text, such as today's date, to tell when it has changed.</summary>
public sealed class OrderPreference(Func<string> order, string key)
{
    public readonly string key = key;
    public readonly Func<string> order = order;

    public bool hasNew() => !Settings.Has(key) || Settings.GetString(key) != order();

    public void Renew() => Settings.Save(key, order());
}
