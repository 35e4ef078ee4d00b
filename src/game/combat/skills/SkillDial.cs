namespace Brantle.Game;

/// <summary>The face round a cooldown view: it lights up while the skill is ready, and goes when the wearer dies.</summary>
public sealed class SkillDial : Component
{
    public StickmanSkillViewController View = null!;
    public Image Emblem = null!;
    public SceneObject ReadyMark = null!;

    protected override void OnLateUpdate()
    {
        if (View.Archer?.archer is { alive: true } rig) ShowReady(rig);
        else Object.Destroy();
    }

    void ShowReady(QuillfenController rig)
    {
        var isInHand = rig.CurrentSpecialControllableSkill;
        if (isInHand && !ReadyMark.Active) SoundManager.Instance.PlaySound("ting");
        ReadyMark.Active = isInHand || (rig.SkillController is not null && View.TopImage.Fill >= 1);
    }
}
