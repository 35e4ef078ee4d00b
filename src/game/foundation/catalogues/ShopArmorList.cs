/*
 * Supplies the armor table and answers which armor is worn or lent. The table is read through
 * _armors, from settings or else from BuiltIn, and the stored choice is an index into it. A trial
 * lives only in TrialWeaponID and inTrial: setWeaponTrial sets both, and UpdateWeaponTrial moves
 * them on at each match start.
 */
namespace Brantle.Game;

/// <summary>The eleven armors, which one is worn, and the one that is lent for a match.</summary>
public static partial class ShopArmorList
{
    public const string currentArmorKey = "currentArmor";
    public const string armorsInformationKey = "ArmorsInformation";

    const int BuiltInCount = 11;
    const float OneYear = 365 * 24 * 60 * 60;

    /// <summary>
    /// Keeps the lent index through the match, after inTrial has already gone false; -1 means no
    /// loan.
    /// </summary>
    public static readonly PerLaunch<int> TrialWeaponID = new(() => -1);
    public static readonly PerLaunch<bool> inTrial = new();

    static readonly PerLaunch<Armor[]> _armors = new(getArmorsInformation);

    public static Armor[] armors => _armors.Value;

    /// <summary>The stored table where there is a complete and readable one, otherwise the built-in one.</summary>
    public static Armor[] getArmorsInformation()
    {
        var stored = JsonHelper.ReadTable<Armor>(Settings.GetString(armorsInformationKey));
        // One entry that is null or has no ID rejects the whole table; a table longer than the
        // built-in one is accepted.
        return stored is { Length: >= BuiltInCount } && stored.All(armor => armor is { ID.Length: > 0 }) ? stored : BuiltIn();
    }

    public static void updateArmorsInformation(IReadOnlyList<Armor> list)
    {
        // A shorter list is dropped silently, as the reader would reject it anyway. Only the
        // setting is written; _armors is not touched.
        if (list.Count >= BuiltInCount) Settings.Save(armorsInformationKey, JsonHelper.ToJson([.. list]));
    }

    /// <summary>The chosen armor or, once that has expired, the dearest one that the player still owns.</summary>
    public static Armor getCurrentArmor()
    {
        var index = Settings.GetInt(currentArmorKey);
        // Index 0 and indexes outside the table give the first armor without an expiry check.
        if (index <= 0 || index >= armors.Length) return armors[0];
        if (armors[index].isHasBought()) return armors[index];
        // Only coin prices rank here, so armors sold for diamonds count as 0. The sort is stable
        // and equal prices go to the later row: with Normal and Witch owned, Witch wins; with
        // Santa too, Santa does at 7500.
        return armors.Where(armor => armor.isHasBought()).OrderBy(armor => armor.price).LastOrDefault(armors[0]);
    }

    public static void setCurrentArmor(int ID) => Settings.Save(currentArmorKey, ID);

    /// <summary>
    /// The loan counts here only until the match begins, because UpdateWeaponTrial then clears
    /// inTrial.
    /// </summary>
    public static int GetNextUseArmor() =>
        inTrial.Value && TrialWeaponID.Value >= 0 ? TrialWeaponID.Value : Settings.GetInt(currentArmorKey);

    public static int getWeaponTrial() => TrialWeaponID.Value;

    public static void setWeaponTrial(int weaponID) => (TrialWeaponID.Value, inTrial.Value) = (weaponID, weaponID >= 0);

    /// <summary>Called as a match begins: a fresh trial lasts through this match, and a used one ends.</summary>
    public static void UpdateWeaponTrial()
    {
        // After setWeaponTrial(5), the first match start clears inTrial but leaves 5 readable
        // through getWeaponTrial; the second resets it to -1.
        if (inTrial.Value) inTrial.Value = false;
        else TrialWeaponID.Value = -1;
    }

    /// <summary>
    /// Row order must match the index values, since the stored choice indexes the array. The first
    /// row's huge expiry keeps it owned without a grant.
    /// </summary>
    static Armor[] BuiltIn() =>
    [
        Row(0, "none", "Normal", health: 0, expiry: float.MaxValue),
        Row(1, "santa", "Santa", health: 10, coins: 7500),
        Row(2, "xcap", "XCap", health: 12, coins: 9000, videos: 20, preview: "X-cap"),
        Row(3, "witch", "Witch", health: 15, diamonds: 500),
        Row(4, "chevalier", "Chevalier", health: 20, coins: 30000),
        Row(5, "cowboy", "Cowboy", health: 30, coins: 40000, videos: 40),
        Row(6, "viking", "Viking", health: 40, coins: 80000),
        Row(7, "zombie", "Zombie", health: 50, diamonds: 1200),
        Row(8, "spiderman", "Spiderman", health: 60, coins: 130000, videos: 120),
        Row(9, "ironman", "Ironman", health: 70, coins: 190000),
        Row(10, "hulk", "Hulk", health: 80, coins: 200000),
    ];

    static Armor Row(
        int index, string id, string textId, float health,
        int coins = 0, int diamonds = 0, int videos = 0, float expiry = OneYear, string? preview = null) => new()
        {
            index = index,
            ID = id,
            name = GameLanguage.getText($"Character{textId}Name"),
            resourcesImage = $"armor_{id}_image",
            animationImage = $"{preview ?? textId} Animation Image",
            SkillDescription = GameLanguage.getText($"Character{textId}Skill"),
            boostHealth = health,
            expiryTime = expiry,
            price = coins,
            DiamondPrice = diamonds,
            video = videos,
        };
}
