/*
 * Decides what a contact does to a projectile in flight, and carries out the sticking. A contact
 * goes to hit, which first asks BouncesOff about tags and shields and then weighs the blow with
 * QualityOf. A projectile that sticks becomes a child of what it hit, and Fixed ends its flight.
 * The angle and the way in come from record, which OnUpdate fills during the flight, because the
 * impact has already disturbed the live pose. OnJointBreak sets the status back to simulating,
 * without which hit would refuse to stick it again.
 */
namespace Brantle.Game;

public sealed partial class ArrowController : ICollisionListener, IJointListener
{
    const string ShieldTag = "Shield";
    const int StuckLayer = 13;
    /// <summary>
    /// Divided by sharpness, this is the quality that a blow must exceed: 0.1 at sharpness 1, 0.05
    /// at sharpness 2.
    /// </summary>
    const float StickThreshold = 0.1f;
    const float SpeedExponent = 0.95f;
    const float AngleExponent = 4;
    const float WideSearchBack = 18;
    const float WideSearchAhead = 1000;

    public void OnCollisionEnter(Contact contact)
    {
        if (RaycastCalculate) return;
        collisionChecking = true;
        hit(contact);
        collisionChecking = false;
    }

    public void OnJointBreak(Joint joint)
    {
        if (joint is not FixedJoint broken) return;
        Log.Info("break");
        Object.MoveToCanvas();
        Object.Add(new FixedJoint
        {
            Enabled = false,
            ConnectedBody = broken.ConnectedBody,
            Frequency = broken.Frequency,
            DampingRatio = broken.DampingRatio,
            BreakForce = outInfinity(broken.BreakForce),
            BreakTorque = outInfinity(broken.BreakTorque),
        });
        status = ArrowStatus.simulating;
    }

    /// <summary>Sticks if the contact is fast and straight enough; otherwise physics bounces it off.</summary>
    public void hit(Contact contact)
    {
        if (!forceFixed && BouncesOff(contact.Other)) return;
        if (!firstCollide) anim?.Trigger("firstCollide");
        firstCollide = true;

        var rotation = record.statuses[^1].rotation;
        var quality = QualityOf(UniGOFunc.collisionVelocity(contact), rotation);
        // Infinite sharpness is tested apart because its threshold would be 0, which a blow of
        // quality 0 does not exceed.
        var sticks = forceFixed || float.IsInfinity(sharpness) || quality > StickThreshold / sharpness;
        // Fixed changes the status, so a further contact after sticking neither moves the
        // projectile nor raises onHit again.
        if (status != ArrowStatus.simulating || !sticks) return;

        if (refixPosition)
        {
            // A width of 100 at scale 1, with piercing 0.3 and quality 0.5, gives a depth of 15. A
            // mirrored projectile has a negative scale, so its depth runs against its angle, which
            // is the way it flies.
            var depth = piercing * (alwaysMaxPiercing ? 1 : quality) * rectTransform.Width * Object.Scale.X;
            Object.Position = EntryPoint(contact) + Maths.Direction(rotation) * depth;
            Object.Angle = rotation;
        }
        Object.SetParent(contact.OtherBody?.Object ?? contact.Other.Object, keepWorldPose: true);
        Fixed(contact.Other);
        if (destroyDelay >= 0) invokeDestroy(destroyDelay);
        onHit.Invoke(damage, this, contact);
    }

    /// <summary>Leaves the simulation: from now on it moves only as a child of what it hit.</summary>
    public void Fixed(Collider collider)
    {
        status = ArrowStatus.fixedjoint;
        if (Object.Get<FixedJoint>() is { } joint)
        {
            joint.AutoConnectedAnchor = false;
            joint.Anchor = default;
            joint.ConnectedBody = collider.Body;
            // The anchor is in the other body's space, or in the world's when the collider has no
            // body.
            joint.ConnectedAnchor = collider.Body?.Object.ToLocal(Object.Position) ?? Object.Position;
            joint.Enabled = true;
        }
        anim?.Trigger("fixed");
        if (collider.Object.Above<QuillfenCharacter>() is not null) PlaySound(arrowFixedSound, "arrow_fixed");
        Object.Layer = StuckLayer;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is Joint own) own.Remove();
        }
        Object.ForEachBelow<Body, bool>(false, static (body, simulated) => body.Simulated = simulated);
    }

    /// <summary>Where a line first meets a collider of the target, or the line's end.</summary>
    public static Vector2 getHitPoint(Vector2 from, Vector2 to, SceneObject target) => FindHitPoint(from, to, target) ?? to;

    public static float outInfinity(float value) => JointUtility.StickmanJoint.outInfinity(value);

    static Vector2? FindHitPoint(Vector2 from, Vector2 to, SceneObject target) => Physics.Linecast(from, to, target)?.Point;

    bool BouncesOff(Collider other)
    {
        var (own, carrier) = (other.Object.Tag, other.Body?.Object.Tag ?? "");
        // Touching a shield also marks the archer found under the shield's parent, so that later
        // contacts with that archer bounce off too.
        if (own == ShieldTag || carrier == ShieldTag) ignoreArcher = other.Object.Parent?.Below<QuillfenController>();
        if (ComponentCallbackFunction.isExist(own, collidableTags) || ComponentCallbackFunction.isExist(carrier, collidableTags))
            return true;
        if (other.Object.Above<QuillfenController>() is not { } archer) return false;
        return archer == ignoreArcher || IsShielded(archer);
    }

    // A ragdoll's parent is the whole canvas, where anyone's shield would be found.
    static bool IsShielded(QuillfenController archer) =>
        archer.alive && archer.Object.Parent?.Below<ShieldController>(includeInactive: true) is not null;

    /// <summary>From 0 for a slow or sideways blow to 1 for one at full speed along the shaft, either end first.</summary>
    float QualityOf(Vector2 velocity, float rotation)
    {
        var slant = Math.Abs(offsetOfAngle(rotation, velocity.Angle()));
        // Slants of 0 and 180 degrees both give 1, and 90 gives 0. At 45 degrees this is 0.5,
        // whose fourth power is 0.0625, so at sharpness 1 such a blow bounces off at any speed.
        var straightness = Math.Abs(90 - slant) / 90;
        return MathF.Pow(Math.Min(velocity.Length() / maxVelocity, 1), SpeedExponent) * MathF.Pow(straightness, AngleExponent);
    }

    // By now physics has pushed the projectile back out, so the way in is found from its recorded flight.
    Vector2 EntryPoint(Contact contact)
    {
        var (oldest, target) = (record.statuses[0].position, contact.Other.Object);
        var path = record.statuses[^1].position - oldest;
        // With recorded positions 0 and 20 along a line, the first search runs from 0 to 40. If
        // that misses, the second runs from -360 to 1000, and the contact's own point is the last
        // resort.
        return FindHitPoint(oldest, oldest + 2 * path, target)
            ?? FindHitPoint(oldest - WideSearchBack * path, oldest + WideSearchAhead * path.Unit(), target)
            ?? contact.Point;
    }
}
