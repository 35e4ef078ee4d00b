/*
 * Kills or breaks up figures in a headless game and follows the loose parts as they fall. Strike
 * sends an arrow into a chosen bone and returns it, after which the tests read the joints, the
 * arrow's place in the rig or the victim's health. The breakout test needs no fighter: it builds a
 * small rig and sets the component going by enabling it.
 */
namespace Brantle.Tests;

public sealed class RagdollTests
{
    /// <summary>
    /// Two weapons, two directions and three blows make twelve deaths. A negative aim means that
    /// nothing is drawn, so the leg is struck in the resting pose.
    /// </summary>
    public static IEnumerable<object[]> Deaths =>
        from weapon in new[] { Weapons.Bow.Name, Weapons.Snowball.Name }
        from facesRight in new[] { true, false }
        from blow in new[] { (Bone: Bone.Head, Aim: 0.5f), (Bone.BackBone, 1), (Bone.LeftLeg, -1) }
        select new object[] { weapon, facesRight, blow.Bone, blow.Aim };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_killed_fighter_tumbles_off_its_island_in_one_piece(string weapon, bool facesRight, Bone struck, float aim)
    {
        using var game = Headless.Launch();
        var victim = game.OpenTarget(Weapons.Named(weapon), facesRight);
        victim.health.setMaximumHealth(1);
        if (aim >= 0) victim.archer.bowling(1, aim);
        game.Run(0.3f);
        var arrow = game.Strike(victim, struck).Object;
        // The arrow's place in the struck part is noted now, as it must be the same after the
        // whole fall.
        var (rig, wound) = (victim.archer.Object, arrow.LocalPosition);
        Assert.InRange(rig.Child(Bone.Pelvis.Path).Position.Y, 40, 60);
        game.Step(3);

        var hinges = rig.AllBelow<HingeJoint>();
        Assert.Equal(13, hinges.Count);
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            foreach (var hinge in hinges)
            {
                var gap = Vector2.Distance(hinge.Object.Position, hinge.ConnectedBody!.Object.ToWorld(hinge.ConnectedAnchor));
                Assert.True(gap < 1.5f, $"{hinge.Object.Name} is {gap} units adrift in frame {frame}");

                // A limb that swings fast passes its stop for one step before it is caught.
                Assert.InRange(hinge.JointAngle, hinge.Limits.Min - 15, hinge.Limits.Max + 15);
            }
        }
        var pelvis = rig.Child(Bone.Pelvis.Path).Position;
        // A victim facing right has to end up left of -66 and one facing left beyond 66, so the
        // body falls backwards.
        Assert.True(pelvis.Y < -75 && pelvis.X * (facesRight ? -1 : 1) > 66, $"The body lies at {pelvis}");
        Assert.Equal((true, wound), (arrow.IsWithin(rig), arrow.LocalPosition));
        game.RunUntil(() => !rig.IsAlive(), 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arrow_never_sticks_in_a_fighter_who_holds_a_shield_even_a_hidden_one(bool shielded)
    {
        using var game = Headless.Launch();
        var victim = game.OpenTarget(Weapons.Bow, facesRight: false);
        // The shield is inactive, yet holding it is enough to keep the arrow out and health at
        // 100.
        if (shielded) victim.Object.Holding(new SceneObject("Spare").Inactive().With(new ShieldController()));
        var arrow = game.Strike(victim, Bone.BackBone);

        Assert.Equal((!shielded, shielded ? 100 : 50), (arrow.Object.IsWithin(victim.Object), victim.health.currentHealth));
        Assert.Equal(!shielded, game.Shows("Blood"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_breakout_part_or_its_stand_in_flies_the_way_the_figure_faces_and_then_goes(bool hasStandIn)
    {
        using var game = Headless.Launch();
        var (breakout, raised) = (new ObjectBreakout { Enabled = false, destroytime = 1 }, false);
        // Equal bounds leave no chance in the force. The rig is mirrored, so 100 to the right
        // becomes 100 to the left, and half a second gives -50.
        breakout.breakForceMin = breakout.breakForceMax = new(100, 0);
        breakout.updateTemplate = hasStandIn ? Hat().Rect : null;
        breakout.onBreakOut.Add(() => raised = true);
        game.Open(Kit.Canvas("Field", Order.Stage, new SceneObject("Rig", Hat().With(breakout)) { LocalScale = new(-1, 1) }));

        breakout.Enabled = true;
        game.Run(0.5f);
        var flying = Assert.Single(Headless.FindAll("Hat"));
        Assert.Equal(("Field", !hasStandIn, !hasStandIn), (flying.Parent!.Name, raised, flying == breakout.Object));
        Assert.Equal(-50, flying.Position.X, 2.0);
        game.RunUntil(() => !flying.IsAlive(), 0.6f);

        static SceneObject Hat() => Kit.Box("Hat", 20, 10).With(new Body { Kind = BodyKind.Static });
    }
}
