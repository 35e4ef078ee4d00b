namespace Brantle.Game;

/// <summary>A badge that shows how many of an item are stored, and hides at none.</summary>
public sealed class ItemNumberCountController : Component
{
    /// <summary>"health", "superdamage", "shield" or "freeze".</summary>
    public string type = "";

    protected override void OnEnable() => UpdateNumberCount();

    protected override void OnStart() => UpdateNumberCount();

    public static void UpdateAll() => Scenes.FindAll<ItemNumberCountController>().ForEach(badge => badge.UpdateNumberCount());

    public void UpdateNumberCount()
    {
        var count = type.ToLowerInvariant() switch
        {
            "health" => ItemPref.getHealthItem(),
            "superdamage" => ItemPref.getSuperDamageItem(),
            "shield" => ItemPref.getShieldItem(),
            "freeze" => ItemPref.getFreezeItem(),
            _ => 0,
        };
        var badge = Object.Child("Number");
        badge.Below<Label>(includeInactive: true)!.Text = Digits.Of(count);
        badge.Active = count > 0;
    }
}
