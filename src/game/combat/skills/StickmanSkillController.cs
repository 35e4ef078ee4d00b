namespace Brantle.Game;

/// <summary>Uses an automatic skill whenever it has loaded, the stickman stands idle and there is a rival.</summary>
public sealed class StickmanSkillController : Component
{
    public QuillfenController Archer = null!;

    /// <summary>A cooldown begins.</summary>
    public Hook OnSkillReload = new();

    protected override void OnStart() => StartRoutine(Cycle());

    IEnumerator<Wait> Cycle()
    {
        while (Archer.alive)
        {
            OnSkillReload.Invoke();
            yield return Wait.Seconds(Archer.SkillLoadingTime);
            while (Archer.alive && !IsTheMoment()) yield return Wait.Frame;
            if (Archer.alive) Archer.UseSkill();
        }
        Remove();
    }

    bool IsTheMoment()
    {
        if (!Archer.IsAbleUseSkill()) return false;
        Archer.updateRival(force: false);
        return Archer.HasRival;
    }
}
