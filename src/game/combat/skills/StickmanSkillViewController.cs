/*
 * Fills TopImage from 0 to 1 over the skill's loading time. OnStart binds the view through
 * SetArcher, ReCount starts the tween, and OnApplySkill starts it afresh. Count passes the
 * progress on while the archer lives and otherwise ends the view.
 */
namespace Brantle.Game;

/// <summary>Shows how far the player's skill has loaded. It removes itself where the player has none.</summary>
public sealed class StickmanSkillViewController : Component
{
    public QuillfenCharacter? Archer;
    public Image TopImage = null!;
    public TweenAction? TweenAction;

    /// <summary>
    /// Either a weapon template or a skill state in the animator is enough.
    /// </summary>
    bool HasSkill => Archer?.archer is { } rig
        && (rig.SkillStickmanTemplate.Length > 0 || rig.anim.Find(QuillfenController.skillState) is not null);

    protected override void OnStart()
    {
        if (HasSkill) SetArcher(Archer);
        else Object.Destroy();
    }

    public void SetArcher(QuillfenCharacter? archer)
    {
        Archer = archer;
        ReCount();
        archer?.archer.OnApplySkill.Wire(this, view => view.ReCount());
    }

    public void ReCount()
    {
        // The old tween goes first, or two would write the same fill.
        TweenAction?.Remove();
        if (Archer?.archer is { } rig) TweenAction = TweenAction.addTweenAction(Object, Count, new(0, 1), rig.SkillLoadingTime);
    }

    public void SetView(float normalized) => TopImage.Fill = normalized;

    public void destroy()
    {
        SetView(0);
        TweenAction?.Remove();
        Remove();
    }

    void Count(float loaded)
    {
        if (Archer is { archer.alive: true }) SetView(loaded);
        else destroy();
    }
}
