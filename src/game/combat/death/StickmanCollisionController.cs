/*
 * Scores each collision by speed, mass ratio and sharpness, and from minimumDamage upwards spawns
 * a burst of blood at the contact, denser for harder blows.
 */
namespace Brantle.Game;

/// <summary>Makes a body part bleed when it is struck hard. It never changes health.</summary>
public sealed class StickmanCollisionController : Component, ICollisionListener
{
    public float minimumDamage = 200;
    public float maximumDamage = 800;
    public float maximumRateOverTime = 2;
    public float duration = 0.5f;
    public BloodController blood = null!;

    protected override void OnCreate() => blood = Template.Load<BloodController>("Blood2");

    public void OnCollisionEnter(Contact contact)
    {
        var velocity = UniGOFunc.collisionVelocity(contact);
        var sharpness = contact.Other.Object.Get<ColliderShapness>()?.sharpness ?? 1;
        var (incoming, own) = (contact.OtherBody?.Mass ?? 1, contact.Own.Body?.Mass ?? 1);
        // The mass factor is 1 for equal masses and stays below 2 however heavy the striker: 3
        // against 1 gives about 1.67, 1 against 2 gives 0.5. A missing body counts as mass 1.
        var blow = sharpness * (incoming > own ? 2 - own / incoming : incoming / own) * velocity.Length();
        if (blow < minimumDamage) return;

        var burst = blood.Clone(Object.NearestCanvas());
        (burst.Object.Position, burst.Object.Angle) = (contact.Point, 0);
        burst.angle = (UniversalFunc.vector2ToAngle(-velocity) + UniversalFunc.vector2ToAngle(-contact.Normal)) / 2;
        burst.duration = duration;
        // With the default limits, a blow of 500 lies halfway from 200 to 800 and gives a scale of
        // 1.5.
        burst.rateOverTimeScale = Maths.Lerp(1, maximumRateOverTime, (blow - minimumDamage) / (maximumDamage - minimumDamage));
    }
}
