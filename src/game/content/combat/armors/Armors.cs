/*
 * Lists the armors and files a fighter, a preview and a portrait for each. An armor's Id binds it
 * to its shop entry, its folder of pictures and the names made in Register, so the spellings must
 * agree. Entries with an Effect use a weapon from Gadgets; the other skills throw one from
 * SpecialWeapons.
 */
namespace Brantle.Game.Content;

/// <summary>The eleven armors of the shop. The skill texts of the language file quote their figures.</summary>
static class Armors
{
    /// <summary>
    /// Has to stand above All: static fields are initialised in the order of the text, and All
    /// would otherwise hold null here. Zero seconds make HasSkill false.
    /// </summary>
    public static readonly Armor None = new("none", Theme.Ink, Weapons.Bow, LoadingSeconds: 0);

    public static readonly Armor[] All =
    [
        None,
        new("santa", Color.Hex(0x1f2a5c), Gadgets.Sceptre, LoadingSeconds: 12) { Effect = SkillEffects.Frost },
        new("xcap", Theme.Ink, SpecialWeapons.TennisBall, LoadingSeconds: 10),
        new("witch", Color.Hex(0x2a1a47), SpecialWeapons.Potion, LoadingSeconds: 10),
        new("chevalier", Color.Hex(0x2b2f52), SpecialWeapons.Lance, LoadingSeconds: 9),
        new("cowboy", Color.Hex(0x33202a), Gadgets.Revolver, LoadingSeconds: 8) { Effect = SkillEffects.Bullet },
        new("viking", Color.Hex(0x2e2030), SpecialWeapons.Anchor, LoadingSeconds: 8),
        new("zombie", Color.Hex(0x4d6b4a), SpecialWeapons.OldBones, LoadingSeconds: 7),
        new("spiderman", Color.Hex(0x2e1a35), Gadgets.Spindle, LoadingSeconds: 6) { Effect = _ => SkillEffects.Web() },
        new("ironman", Color.Hex(0x2f3557), Gadgets.Lens, LoadingSeconds: 7) { Effect = SkillEffects.Beam },
        new("hulk", Color.Hex(0x45405e), SpecialWeapons.Boulder, LoadingSeconds: 5),
    ];

    /// <summary>What the player has on. An armor that only a stored catalogue knows looks like none.</summary>
    public static Armor Worn => Array.Find(All, armor => armor.Id == ShopArmorList.getCurrentArmor().ID) ?? None;

    public static void Register(Catalog catalog)
    {
        foreach (var armor in All)
        {
            // For xcap the names are "Stickman_xcap", "X-cap Animation Image" and
            // "armor_xcap_image".
            catalog
                .Template($"Stickman_{armor.Id}", () => ArmorFigures.Character(armor))
                .Template($"{PreviewTitle(armor.Id)} Animation Image", () => ArmorFigures.Preview(armor))
                .Asset($"armor_{armor.Id}_image", () => ArmorFigures.Portrait(armor));
        }
    }

    /// <summary>
    /// Raises the first letter, as from santa to Santa, except where the title differs by more than
    /// that. An empty id would fail at id[0].
    /// </summary>
    static string PreviewTitle(string id) => id switch
    {
        "none" => "Normal",
        "xcap" => "X-cap",
        _ => char.ToUpperInvariant(id[0]) + id[1..],
    };
}
