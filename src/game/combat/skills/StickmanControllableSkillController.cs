/*
 * Alternates between a timed load and a single shot: Load schedules UseSpecialWeapon, which swaps
 * the weapon in, and the next arrow shot swaps it out and loads again.
 */
namespace Brantle.Game;

/// <summary>Hands the stickman its armor's special weapon for one shot, each time that has loaded.</summary>
public sealed class StickmanControllableSkillController : Component
{
    const float ShortestLoading = 1;

    public QuillfenController Archer = null!;

    protected override void OnStart()
    {
        Archer.OnArrowShoot.Wire(this, skill => skill.AfterShot());
        Load();
    }

    /// <summary>
    /// A SkillLoadingTime of 0.2 still waits 1 second.
    /// </summary>
    void Load() => CallAfter(Math.Max(Archer.SkillLoadingTime, ShortestLoading), UseSpecialWeapon);

    void UseSpecialWeapon()
    {
        if (Archer.alive) Swap(special: true, Archer.OnUseSkill);
        else Remove();
    }

    void AfterShot()
    {
        // Shots without the special weapon arrive here too; the flag keeps them from starting
        // another load.
        if (!Archer.alive) Remove();
        else if (Archer.SpecialControllableSkill)
        {
            Swap(special: false, Archer.OnApplySkill);
            Load();
        }
    }

    void Swap(bool special, Hook announcement)
    {
        Archer.SpecialControllableSkill = special;
        Archer.UpdateWeapon();
        announcement.Invoke();
    }
}
