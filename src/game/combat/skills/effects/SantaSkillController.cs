namespace Brantle.Game;

/// <summary>Hurts the rival at once, whatever lies between.</summary>
public sealed class SantaSkillController : DamagingSkillEffect
{
    protected override void Strike(QuillfenCharacter rival) => Hurt(rival);
}
