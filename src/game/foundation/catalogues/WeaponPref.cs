namespace Brantle.Game;

/// <summary>The eight weapons, which of them the player owns and which one is in use.</summary>
public static class WeaponPref
{
    public const string weaponActiveKey = "WP.a";
    public const string weaponTakeOwnKey = "WP.t";

    const string MoreShots = "ShopWeaponPropertyPowerTypeNumber";
    const string MoreDamage = "ShopWeaponPropertyPowerTypeDamage";

    /// <summary>The weapon that the next endless match lends to the player; -1 for none.</summary>
    public static readonly PerLaunch<int> TrialWeapon = new(() => -1);

    static readonly PerLaunch<WeaponProperty[]> Table = new(() =>
    [
        Row(0, "Bowman", "ShopWeaponArcherName", price: 0, damage: 0.5f, times: 2, MoreShots),
        Row(1, "Spearman", "ShopWeaponSpearName", price: 3000, damage: 0.8f, times: 2, MoreDamage),
        Row(2, "Snowboy", "ShopWeaponSnowBallName", price: 7000, damage: 0.7f, times: 2, MoreShots),
        Row(3, "StickmanKnife", "ShopWeaponKnifeName", price: 9000, damage: 0.6f, times: 2, MoreDamage),
        Row(4, "StickmanBigArrow", "ShopWeaponBigArrowName", price: 12000, damage: 0.8f, times: 2, MoreDamage),
        Row(5, "StickmanMagicCard", "ShopWeaponMagicCardName", price: 40000, damage: 0.6f, times: 3, MoreShots),
        Row(6, "StickmanAxe", "ShopWeaponAxeName", price: 15000, damage: 0.8f, times: 3, MoreShots),
        Row(7, "StickmanGrenade", "ShopWeaponGrenadeName", price: 70000, damage: 1f, times: 2, MoreDamage),
    ]);

    public static WeaponProperty[] weapons => Table.Value;

    /// <summary>The weapon in use; null when the stored index names none.</summary>
    public static WeaponProperty? getCurrentActiveWeapon() => Array.Find(weapons, weapon => weapon.isActive());

    /// <summary>The weapon that a match arms the player with: the first when the stored choice names none.</summary>
    public static WeaponProperty InUse => getCurrentActiveWeapon() ?? weapons[0];

    public static int GetNextUseWeapon() => getCurrentActiveWeapon()?.index ?? -1;

    static WeaponProperty Row(
        int index, string resourceName, string nameId, int price, float damage, int times, string powerId) =>
        new(index, resourceName, GameLanguage.getText(nameId), price, damage, delayDescribe: "",
            superDamageDescribe: $"x{Digits.Of(times)} <color=#73d0de>{GameLanguage.getText(powerId)}</color>");

    /// <summary>One weapon: its stickman template, and what the shop says about it.</summary>
    public sealed class WeaponProperty(
        int index, string resourceName, string name, int price, float damage, string delayDescribe, string superDamageDescribe)
    {
        public readonly string resourceName = resourceName;
        public readonly string name = name;
        public readonly string delayDescribe = delayDescribe;
        public readonly string superDamageDescribe = superDamageDescribe;
        public readonly int index = index;
        public readonly int price = price;
        public readonly float damage = damage;

        string OwnershipKey => weaponTakeOwnKey + resourceName;

        public bool isTakeOwn() => index == 0 || Settings.GetInt(OwnershipKey) == 1;

        public bool isActive() => Settings.GetInt(weaponActiveKey) == index;

        public void setActive() => Settings.Save(weaponActiveKey, index);

        /// <summary>Makes the weapon the player's, without putting it in use; false when the coins do not reach.</summary>
        public bool buy(bool free)
        {
            if (!free && GamePref.getCoin() < price) return false;
            Settings.Together(() =>
            {
                Settings.SetInt(OwnershipKey, 1);
                if (!free) GamePref.addCoin(-price);
            });
            return true;
        }
    }
}
