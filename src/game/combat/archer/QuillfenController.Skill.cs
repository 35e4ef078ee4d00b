/*
 * Runs the armor's skill and picks the rival for it. UseSkill finds a rival, swaps in the special
 * weapon, turns the archer and starts the animation, then schedules ApplySkill and, at the clip's
 * length, EndSkill, which restores the normal weapon. UsingSkill is set in between and blocks both
 * a second skill and ordinary shots.
 */
namespace Brantle.Game;

public sealed partial class QuillfenController
{
    readonly List<QuillfenCharacter> _candidates = [];

    /// <summary>Whether the chosen rival is still on its feet.</summary>
    public bool HasRival => rival.IsAlive() && rival.archer.alive;

    public void updateRival(bool force)
    {
        if (!force && HasRival) return;
        rival = null;
        Scenes.FindAll(_candidates);
        foreach (var candidate in _candidates)
        {
            // The layer tells the sides apart, and the first living candidate found is kept.
            if (candidate.Object.Layer != Object.Layer && candidate.archer.alive) rival ??= candidate;
        }
    }

    public bool IsAbleUseSkill() => !parentCharacter.freeze && anim.IsPlaying(idleState);

    /// <summary>Turns to the rival and plays the armor's skill; false when now is not the moment.</summary>
    public bool UseSkill()
    {
        if (UsingSkill || !anim.IsPlaying(idleState)) return false;
        updateRival(force: true);
        if (rival is null) return false;

        setSpecialWeapon(true);
        // Mirrors the rig only if it faces away from the rival.
        if (FacesLeft != rival.Object.Position.X < Object.Position.X) Object.LocalScale *= new Vector2(-1, 1);
        UsingSkill = true;
        anim.Play(skillState);
        CallAfter(SkillApplyTime, ApplySkill);
        CallAfter(anim[skillState].Clip.Length, EndSkill);
        OnUseSkill.Invoke();
        return true;
    }

    public void ApplySkill()
    {
        // The rival may have fallen since the skill began. One still standing is kept; otherwise
        // another is sought, and there may be none when the hook is raised.
        updateRival(force: false);
        OnApplySkill.Invoke();
    }

    public void setSpecialWeapon(bool special)
    {
        SpecialWeapon = special;
        UpdateWeapon();
    }

    /// <summary>Swaps the weapon for the armor's special one, or back.</summary>
    public void SetSpecialControllableSkill(bool IsControllableSkill)
    {
        // UpdateWeapon calls this each time, so the template is loaded only when the state really
        // changes.
        if (IsControllableSkill == CurrentSpecialControllableSkill) return;
        var source = Template.Load<QuillfenCharacter>(IsControllableSkill ? SkillStickmanTemplate : StickmanTemplate);
        StickmanWeaponUpdateFunction.SetWeapon(parentCharacter, source);
        CurrentSpecialControllableSkill = IsControllableSkill;
    }

    void SetUpSkill()
    {
        // A skill template takes precedence over a skill animation; with neither, no controller is
        // added.
        if (SkillStickmanTemplate.Length > 0)
        {
            StickmanControllableSkillController = Object.Add(new StickmanControllableSkillController { Archer = this });
        }
        else if (anim.Find(skillState) is { } skill)
        {
            SkillController = Object.Add(new StickmanSkillController { Archer = this });
            (skill.Layer, skill.Speed, skill.Weight) = (0, 1, 1);
        }
    }

    void EndSkill()
    {
        UsingSkill = false;
        setSpecialWeapon(false);
        idle();
    }
}
