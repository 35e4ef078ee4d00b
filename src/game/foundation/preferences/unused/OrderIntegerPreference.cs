/*
 * Caches a computed integer beside the order text it was computed under, in two settings derived
 * from one key. Each read compares the stored text with the current one and recomputes on a
 * mismatch.
 */
namespace Brantle.Game;

/// <summary>A stored integer that is worked out afresh whenever an outside "order" text changes.</summary>
public sealed class OrderIntegerPreference(Func<int> newValue, Func<string> order, string key, int defaultValue)
{
    public readonly Func<int> newValue = newValue;
    public readonly Func<string> order = order;
    public readonly string key = key;
    public readonly string valueKey = key + "value";
    public readonly string orderKey = key + "order";
    public readonly int defaultValue = defaultValue;

    public int getValue()
    {
        // Asked once, so that the text compared is also the text stored.
        var current = order();
        if (!Settings.Has(valueKey) || Settings.GetString(orderKey) != current) UpdateValue(newValue(), current);
        return Settings.GetInt(valueKey, defaultValue);
    }

    public void UpdateValue(int newValue, string order)
    {
        Settings.SetInt(valueKey, newValue);
        Settings.Save(orderKey, order);
    }
}
