/*
 * Copies the name, picture and figures of the weapon at index WeaponID into the cell's named
 * children, once at start.
 */
namespace Brantle.Game;

/// <summary>Fills a sale's weapon cell from the catalogue.</summary>
public sealed class SalePopupWeaponItemController : Component
{
    public int WeaponID;

    protected override void OnStart()
    {
        var weapon = WeaponPref.weapons[WeaponID];
        SetText("Name", weapon.name);
        // The img_ picture is preferred, with the one under weapons/ as the fallback.
        var picture = Sprite.Find($"img_{weapon.resourceName}") ?? Sprite.Find($"weapons/{weapon.resourceName}");
        Object.Child<Image>("Image").Show(picture);
        Object.Child<Image>("Info/Damage/Value/Image").Fill = weapon.damage;
        SetText("Info/Delay/Value", weapon.delayDescribe);
        SetText("Info/Power/Value", weapon.superDamageDescribe);
    }

    /// <summary>
    /// A child with no label below it is skipped.
    /// </summary>
    void SetText(string path, string text) => Object.Child(path).Below<Label>()?.Text = text;
}
