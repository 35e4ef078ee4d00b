namespace Brantle.Game;

/// <summary>Fires a bullet at the rival, which hurts the first character in its way when it arrives.</summary>
public sealed class CowboySkillController : DamagingSkillEffect
{
    public AnimateShotController ShotTemplate = null!;

    protected override void Strike(QuillfenCharacter rival)
    {
        var landing = Trace(rival);
        var shot = ShotTemplate.Clone();
        shot.Aim(Object.Position, landing.Surface, landing.LocalPoint);
        CallAfter(shot.duration, () => Hurt(landing.Target));
    }
}
