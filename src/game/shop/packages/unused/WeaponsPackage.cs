namespace Brantle.Game;

/// <summary>A package of weapons, of which the last ends up in use.</summary>
public sealed class WeaponsPackage : ShopPackageInterface
{
    /// <summary>The weapons' template names, in any case.</summary>
    public string[] weapons = [];

    public override bool isAvailableToBuy() =>
        weapons.Select(Find).TakeWhile(weapon => weapon is not null).Any(weapon => !weapon!.isTakeOwn());

    public override void buyPackage()
    {
        foreach (var name in weapons)
        {
            if (Find(name) is { } weapon)
            {
                weapon.buy(free: true);
                weapon.setActive();
            }
            else Log.Error($"Not found weapon {name}");
        }
    }

    static WeaponPref.WeaponProperty? Find(string name) =>
        Array.Find(WeaponPref.weapons, weapon => weapon.resourceName.Equals(name, StringComparison.OrdinalIgnoreCase));
}
