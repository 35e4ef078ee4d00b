namespace Brantle.Game;

/// <summary>Earned by kills with the weapon of the day, which is sometimes the next one that the player could buy.</summary>
public sealed class UseWeaponKillEnemyArchievement : ArchievementInterface
{
    const float UnownedChance = 0.5f;

    public readonly GameIntegerPreference weaponID = new("Achievement_WeaponID", 0);

    public override string description()
    {
        var weapon = WeaponPref.weapons.ElementAtOrDefault(weaponID.value) ?? WeaponPref.weapons[0];
        return Text("AchievementUseWeaponKillEnemy", weapon.name, maximumValue);
    }

    public override void resetArchievement()
    {
        var owned = Rng.Pick(Array.FindAll(WeaponPref.weapons, weapon => weapon.isTakeOwn()));
        var cheapestUnowned = WeaponPref.weapons.Where(weapon => !weapon.isTakeOwn()).MinBy(weapon => weapon.price);
        weaponID.value = (cheapestUnowned is not null && Rng.Value < UnownedChance ? cheapestUnowned : owned).index;
    }
}
