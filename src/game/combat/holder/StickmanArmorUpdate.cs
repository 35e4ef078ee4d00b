namespace Brantle.Game;

/// <summary>Dresses a stickman after an armor's template: its colours, parts, health and skill.</summary>
public sealed class StickmanArmorUpdate : Component
{
    public QuillfenCharacter? armors;

    public static void UpdateStickmanArmor(QuillfenCharacter armor, QuillfenCharacter stickman, float healthScale)
    {
        foreach (var dye in armor.Object.AllBelow<StickmanColorChange>(includeInactive: true))
            dye.ApplyColor(Counterpart(dye.Object, armor, stickman));
        foreach (var part in armor.Object.AllBelow<ArmorUpdateRegister>(includeInactive: true))
            part.Clone(Counterpart(part.Object.Parent!, armor, stickman)).Object.SiblingIndex = part.Object.SiblingIndex;
        stickman.health.setMaximumHealth(armor.health.maximumHealth * healthScale);

        if (armor.Object.Below<StickmanSkillInformation>(includeInactive: true) is not { } skill) return;
        var archer = stickman.archer;
        if (skill.SkillClip is null) archer.SkillStickmanTemplate = armor.Object.Name.Replace("(Clone)", "").Trim();
        else archer.anim.Add(skill.SkillClip, QuillfenController.skillState);
        (archer.SkillLoadingTime, archer.SkillApplyTime) = (skill.SkillLoadingTime, skill.SkillApplyTime);
    }

    public static void ClearStickmanArmor(QuillfenCharacter stickman) =>
        stickman.Object.AllBelow<ArmorUpdateRegister>(includeInactive: true).ForEach(part => part.Object.Destroy());

    /// <summary>The path from a root down to an object below it.</summary>
    public static string GetObjectPath(SceneObject t, SceneObject root) => t == root ? "" : t.Path[(root.Path.Length + 1)..];

    /// <summary>The part of one stickman that lies where the given part lies in another.</summary>
    internal static SceneObject Counterpart(SceneObject part, QuillfenCharacter from, QuillfenCharacter to) =>
        to.Object.Child(GetObjectPath(part, from.Object));
}
