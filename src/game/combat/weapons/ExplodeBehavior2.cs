namespace Brantle.Game;

/// <summary>A blast, which hurts everyone within the circle of its child "Physic" once, shielded or not.</summary>
public sealed class ExplodeBehavior2 : Component
{
    public const float Damage = 67;

    const float Seconds = 1;

    protected override void OnStart()
    {
        Object.MoveToCanvas();
        Object.Destroy(Seconds);
        calculateExplosion();
    }

    /// <summary>Answers whether anyone was hit.</summary>
    public bool calculateExplosion()
    {
        var area = Object.Child<CircleCollider>("Physic");
        var victims = Physics.OverlapCircle(area.WorldCenter, area.WorldRadius)
            .Select(collider => collider.Object.Above<CharacterDamageReceiver>())
            .OfType<CharacterDamageReceiver>()
            .Distinct()
            .ToList();
        victims.ForEach(victim => victim.beHit(Damage, null));
        return victims.Count > 0;
    }
}
