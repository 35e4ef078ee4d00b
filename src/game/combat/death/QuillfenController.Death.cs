/*
 * Turns the animated rig into a physical one. The order in die matters: colliders and joints are
 * readied first, then alive is cleared and the idle pose held, and only then are the parts pushed.
 * Moving to the canvas takes the rig out of its character, so each can be destroyed after its own
 * delay.
 */
namespace Brantle.Game;

public sealed partial class QuillfenController
{
    const float PoseHoldTime = 0.02f;

    /// <summary>Turns the rig into a ragdoll and throws it away from the hit.</summary>
    public void die(Collider? beHitColl, Vector2 contactForce)
    {
        if (!alive) return;
        var material = Assets.Load<PhysicsMaterial>("Stickman");
        Object.ForEachBelow<Collider, PhysicsMaterial?>(
            material, static (collider, stickman) => collider.Material = stickman, includeInactive: true);
        if (Object.Get<StickmanStartGenerator>() is { } generator) LoosenOwnJoints(generator);
        else FuncHingeJoints.addJointsContent(Template.Load(FuncHingeJoints.JointedTemplate), Object, StickmanMass, true);

        alive = false;
        anim.Play(idleState);
        anim[idleState].Speed = 0;
        anim[idleState].NormalizedTime = 0;
        // Leaves the player on just long enough to apply the held pose; after that it would fight
        // the physics for the parts. The character stops the rig's routines before it calls die,
        // so this one survives.
        StartRoutine(stopAnimation(true, PoseHoldTime));

        if (Object.Get<StickmanDieAnimation>() is { } push) push.Animate(beHitColl, contactForce);
        else beHitColl?.Body?.AddImpulse(contactForce);
        Object.MoveToCanvas();
        if (destroyDelay >= 0) Object.Destroy(destroyDelay);
    }

    public IEnumerator<Wait> stopAnimation(bool stop, float time)
    {
        yield return Wait.Seconds(time);
        anim.Enabled = !stop;
    }

    static void LoosenOwnJoints(StickmanStartGenerator generator)
    {
        var rig = generator.Object;
        rig.ForEachBelow<UiRect, int>(0, static (rect, _) => LeaveLayout(rect), includeInactive: true);
        generator.beStatic(false);
        generator.enableJoints(true);
        generator.resetHingeJoint2D();
        foreach (var joint in rig.AllBelow<FixedJoint>()) joint.AutoConnectedAnchor = false;
    }

    static void LeaveLayout(UiRect rect)
    {
        // Changing the anchors alters size and position, so both are saved here and put back
        // afterwards. With its anchors in one point, a part no longer stretches with its parent.
        var (size, position) = (rect.Size, rect.Object.LocalPosition);
        rect.AnchorMin = rect.AnchorMax = new(0.5f);
        rect.Size = size;
        rect.Object.LocalPosition = position;
    }
}
