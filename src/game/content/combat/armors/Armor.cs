namespace Brantle.Game.Content;

/// <summary>All that sets one armor apart, besides its pieces, which are the pictures in the folder armors/ID.</summary>
/// <param name="Body">The colour of the wearer's limbs.</param>
/// <param name="Weapon">The special weapon or, with an <see cref="Effect"/>, the gadget that the skill brings out.</param>
/// <param name="LoadingSeconds">From one use of the skill to the next; 0 for an armor that has none.</param>
sealed record Armor(string Id, Color Body, Weapon Weapon, float LoadingSeconds)
{
    /// <summary>Makes the effect of an automatic skill, given its damage. Without one the weapon is thrown.</summary>
    public Func<float, SkillEffect>? Effect { get; init; }

    public bool HasSkill => LoadingSeconds > 0;
}
