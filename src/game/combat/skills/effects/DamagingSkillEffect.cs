namespace Brantle.Game;

/// <summary>A skill that hurts: always as a body hit, and through any shield.</summary>
public abstract class DamagingSkillEffect : SkillEffect
{
    public float damage = 50;

    /// <summary>How hard the hit pushes a target that it kills.</summary>
    public float Force = 1000;

    protected void Hurt(QuillfenCharacter? target)
    {
        if (!target.IsAlive() || !target.archer.alive) return;
        target.beHit(damage, Object.Position, (target.Rect.WorldCenter - Object.Position).Unit() * Force);
    }
}
