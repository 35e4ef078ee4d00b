/*
 * Checks how hinge limits are carried over to a rig whose pose or facing differs from that of the
 * template. Leg builds the same two-part limb with or without joints, so expected numbers can be
 * worked out from its limits of 10 to 40 and its masses. The tests cover copying to a bare rig,
 * the text form of a snapshot, and a rig that adjusts its own joints.
 */
namespace Brantle.Tests;

public sealed class JointTests
{
    /// <summary>
    /// The bend is added to 10..40 and a mirrored rig negates and swaps the result: bend -15 gives
    /// -5..25, mirrored -25..5. Holding the pose widens the range to take in the present angle, so
    /// 10..40 becomes 0..40. Bends wrap at a half turn: -190 counts as 170 and gives 180..210, and
    /// 180 counts as -180 and gives -170..-140.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 10, 40)]
    [InlineData(1, 0, true, 0, 40)]
    [InlineData(-1, 0, true, -40, 0)]
    [InlineData(1, -25, false, -15, 15)]
    [InlineData(-1, -15, false, -25, 5)]
    [InlineData(1, -190, false, 180, 210)]
    [InlineData(1, 180, false, -170, -140)]
    public void Copied_limits_stand_for_the_same_bend_in_any_pose_and_facing(
        int facing, float bend, bool holdsPose, float min, float max)
    {
        using var lab = new Lab();
        var rig = Scenes.Add(Leg(jointed: false));
        (rig.LocalScale, rig.Child("Thigh/Shin").LocalAngle) = (new(facing, 1), bend);

        var added = FuncHingeJoints.addJointsContent(Leg(jointed: true), rig, 3, holdsPose);

        var knee = Assert.IsType<HingeJoint>(Assert.Single(added.joints));
        Assert.Equal(new JointLimits(min, max), knee.Limits);
        Assert.Equal(0, knee.Anchor.Length(), 0.01);
        // The 3 passed in is the total mass, shared in the template's ratio of 1.5 to 0.5.
        Assert.Equal([2.25f, 0.75f], added.rigidbodies.Select(body => body.Mass));
    }

    [Fact]
    public void Snapshots_survive_their_text_form_and_find_their_bones_in_any_case()
    {
        using var lab = new Lab();
        var text = JointUtility.toJson(Leg(jointed: true));
        var other = Leg(jointed: true);
        // The joint is spoiled first, so the right values afterwards can only come from the text.
        var knee = other.Below<HingeJoint>()!;
        (knee.Limits, knee.BreakForce) = (default, 5);

        // A line that is no joint and a blank one must be skipped, and the bone is found although
        // its case differs.
        JointUtility.fromJson(other, $"not a joint\n  \n{text.Replace("Shin", "shin")}");

        Assert.Equal((new JointLimits(10, 40), float.MaxValue), (knee.Limits, knee.BreakForce));
    }

    [Fact]
    public void A_rig_with_its_own_joints_shifts_their_limits_once_and_flips_them_when_mirrored()
    {
        using var lab = new Lab();
        var (rig, generator) = (Leg(jointed: true), new StickmanStartGenerator());
        rig.Child("Thigh/Shin").Holding(Kit.Box(StickmanStartGenerator.colliderName, 30, 8).Turned(-30));
        rig.LocalScale = new(-1, 1);
        Scenes.Add(rig.With(generator));
        generator.updateJointLitmit();
        // The collider's turn of -30 shifts 10..40 to -20..10; mirroring is not applied yet.
        Assert.Equal(new(-20, 10), rig.Below<HingeJoint>()!.Limits);
        // The capsule's length is the box's 30 plus its thickness of 8.
        Assert.Equal(new(38, 8), rig.Below<CapsuleCollider>()!.Size);

        generator.freeze();
        // An unknown aspect is refused and answered with false.
        Assert.False(generator.applyAspect("limp"));
        Assert.True(generator.applyAspect("normal"));
        generator.resetHingeJoint2D();
        lab.Step();
        // The reset flips -20..10 to -10..20 for the mirrored rig. A second shift would give other
        // numbers, and a leftover joint would fail Single after the step.
        Assert.Equal(new(-10, 20), Assert.Single(rig.AllBelow<HingeJoint>()).Limits);
    }

    /// <summary>
    /// The shin hangs on the thigh, 30 units along, and its hinge is tied to the thigh's body.
    /// </summary>
    static SceneObject Leg(bool jointed)
    {
        var shin = new SceneObject("Shin") { LocalPosition = new(30, 0) };
        var thigh = new SceneObject("Thigh", shin);
        if (jointed)
            shin.With(new Body { Mass = 0.5f })
                .Add(new HingeJoint { ConnectedBody = thigh.Add(new Body { Mass = 1.5f }), Limits = new(10, 40) });
        return new("Leg", thigh);
    }
}
