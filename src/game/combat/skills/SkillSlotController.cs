namespace Brantle.Game;

/// <summary>Gives each life of the player a dial of its own, since a cooldown view ends with its character.</summary>
public sealed class SkillSlotController : Component
{
    /// <summary>Inactive.</summary>
    public SkillDial DialTemplate = null!;

    public void Show(QuillfenCharacter wearer, Sprite emblem)
    {
        var dial = DialTemplate.Clone(Object);
        (dial.View.Archer, dial.Emblem.Sprite) = (wearer, emblem);
        dial.Object.Active = true;
    }
}
