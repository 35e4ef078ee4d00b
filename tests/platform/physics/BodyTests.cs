/*
 * Checks the physics of bodies and joints against hand-computed motion, joint limits, break
 * forces, repeatability and memory use. A test creates a Lab first, because the static helpers
 * that add things, and Chain, take no lab and work on the current world; it then steps the lab and
 * reads positions from the scene objects. Chain builds the hinged bones shared by the limit test
 * and the side-by-side test.
 */
namespace Brantle.Tests;

public sealed class BodyTests
{
    const float LinkLength = 30;

    [Fact]
    public void Gravity_impulses_and_torques_act_in_stage_units()
    {
        using var lab = new Lab();
        var body = new Body { Mass = 2, GravityScale = 0.5f, AngularDrag = 0 };
        Lab.Put(default, body, new BoxCollider { Size = new(60, 60) });
        // An impulse of 1600 on mass 2 gives 800 units a second, so 60 steps, one second, cover
        // 800 units. At half gravity the fall in that second is g / 2 / 2, a quarter of g.
        body.AddImpulse(new(1600, 0));
        // Dividing by the step length makes one step of torque add 1200 of angular momentum, which
        // is a spin of one radian a second. Drag is zero so that the spin lasts.
        body.AddTorque(1200 / Time.Step);
        lab.Step(60);

        Assert.Equal(800, body.Object.Position.X, 1.0);
        Assert.Equal(Physics.Gravity.Y / 4, body.Object.Position.Y, 1.5);

        // The square's moment of inertia is 2 x 60² / 6 = 1200.
        Assert.Equal(float.RadiansToDegrees(1), body.Object.Angle, 1.0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_chain_of_nested_bones_hangs_together_within_its_limits(int facing)
    {
        using var lab = new Lab();
        var hinges = Chain(facing);
        lab.Run(4);

        // The first bone sits at the rig's origin, not a link away, so it is skipped.
        foreach (var hinge in hinges.Skip(1)) Assert.Equal(LinkLength, hinge.Object.LocalPosition.X, 0.5);
        // Mirroring flips the sign of joint angles, so multiplying by facing brings both cases
        // into one range: the limit of 20 plus 2.5 of slack. Local angles are read inside the
        // mirrored rig and need no such flip.
        Assert.All(hinges, hinge => Assert.InRange(hinge.JointAngle * facing, 0, 22.5f));
        Assert.Equal(-20, hinges[0].Object.LocalAngle, 2.5);
    }

    [Fact]
    public void Launches_side_by_side_move_alike()
    {
        var ends = Enumerable.Range(0, 8).AsParallel().Select(_ =>
        {
            using var lab = new Lab();
            var last = Chain(1)[^1].Object;
            for (var i = 0; i < 6; i++) Lab.Shaft(new(400 + 90 * i, -8 * i), -700);
            lab.Run(2);
            return last.Position;
        });
        // Distinct compares positions exactly, so a difference in the last bit between two
        // launches fails the test. The parallel query runs only here.
        Assert.Single(ends.Distinct());
    }

    /// <summary>
    /// The hanging weight loads the weld with more than 200 and no more than 300, so the two rows
    /// lie on either side of it.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(200, true)]
    public void A_weld_breaks_only_under_more_than_its_break_force(float breakForce, bool breaks)
    {
        using var lab = new Lab();
        var witness = new Witness();
        var weight = Lab.Put(new(50, 50), new Body(), new FixedJoint { BreakForce = breakForce }, witness);
        lab.Run(1);

        Assert.Equal(breaks ? ["break"] : [], witness.Heard);
        Assert.Equal(breaks, weight.Position.Y < 49);
    }

    [Fact]
    public void Posed_colliders_cost_no_memory_from_step_to_step()
    {
        using var lab = new Lab();
        var limb = Lab.Thing(new(20, 0), new CapsuleCollider { Size = new(6, 40) });
        var bone = Lab.Put(default, new Body { Kind = BodyKind.Static }).Holding(limb);
        Lab.Shaft(new(0, 500), 10);
        // The smallest of three rounds counts, so one-time allocations in an early round do not
        // fail the test; a cost that recurs in every round does.
        Assert.Equal(0, Enumerable.Range(0, 3).Select(_ => BytesToSwing()).Min());

        long BytesToSwing()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                bone.LocalAngle += 3;
                limb.LocalAngle -= 7;
                lab.Step();
            }
            // The counter covers the current thread only.
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_ball_bouncing_on_a_thick_floor_costs_no_memory_and_never_sinks_into_it()
    {
        using var lab = new Lab();
        Lab.Put(new(0, -100), new BoxCollider { Size = new(4000, 40) });
        var ball = Lab.Put(new(-900, 0), new Body { Velocity = new(100, 0), AngularVelocity = 300 },
            new CircleCollider { Radius = 10, Material = new(0.2f, 0.95f) });
        // Lets first-time allocations happen before the measurement begins.
        lab.Step(300);

        var (lowest, before) = (float.PositiveInfinity, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 180; frame++)
        {
            lab.Step();
            lowest = Math.Min(lowest, ball.Position.Y);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The floor's top is at -80, so a ball of radius 10 touches it with its centre at -70. The
        // range allows a sink of 2 and also demands that the ball really came down near the floor.
        Assert.InRange(lowest, -72, -60);
    }

    [Fact]
    public void Parts_made_after_others_were_destroyed_move_as_in_a_fresh_world()
    {
        var fresh = Tumble(afterOthers: false);
        var reused = Tumble(afterOthers: true);
        Assert.All(fresh.Zip(reused), pair =>
        {
            Assert.Equal(pair.First.Position.X, pair.Second.Position.X, 0.5);
            Assert.Equal(pair.First.Position.Y, pair.Second.Position.Y, 0.5);
            Assert.Equal(pair.First.Angle, pair.Second.Angle, 0.5);
        });

        // The solver keeps what the scene lets go of; what it hands out again must carry nothing over.
        static List<(Vector2 Position, float Angle)> Tumble(bool afterOthers)
        {
            using var lab = new Lab();
            Lab.Put(new(0, -100), new BoxCollider { Size = new(600, 20) });
            if (afterOthers)
            {
                // These differ from the later parts in mass, constraints, body kind, shape and
                // speed, so a leftover setting would change how those move.
                SceneObject[] others =
                [
                    Lab.Put(new(0, 200), new Body { Mass = 9, Constraints = BodyConstraints.Rotation, Velocity = new(300, 50) },
                        new BoxCollider { Size = new(40, 10) }, new CircleCollider { Radius = 12, Offset = new(30, 0) }),
                    Lab.Put(new(0, 300), new Body { Kind = BodyKind.Kinematic, AngularVelocity = 400 },
                        new CapsuleCollider { Size = new(10, 50) }),
                    Lab.Shaft(new(-200, -80), 900),
                ];
                lab.Step(20);
                foreach (var other in others) other.Destroy();
                // Gives the world a step to let go of the destroyed objects before new ones are
                // made.
                lab.Step();
            }
            SceneObject[] parts =
            [
                Lab.Put(new(-50, 0), new Body { Velocity = new(60, 0), AngularVelocity = 200 }, new BoxCollider { Size = new(30, 20) }),
                Lab.Put(new(50, 20), new Body { Velocity = new(-40, 50) }, new CapsuleCollider { Size = new(12, 40) }),
                Lab.Put(new(0, 60), new Body(), new CircleCollider { Radius = 15, Offset = new(5, 0) }),
            ];
            parts[0].LocalAngle = 30;
            parts[1].LocalAngle = -20;
            lab.Run(1);
            // The spread reads the values now; a lazy query would read them after the lab is
            // disposed.
            return [.. parts.Select(part => (part.Position, part.Angle))];
        }
    }

    /// <summary>Four bones that stick out sideways from a point of the world, each a child of the one before.</summary>
    static List<HingeJoint> Chain(int facing)
    {
        var parent = Scenes.Add(new SceneObject("Rig") { LocalScale = new(facing, 1) });
        // The mirrored chain needs the same limits with their signs swapped, so that both chains
        // may sag equally far.
        JointLimits limits = facing < 0 ? new(-20, 5) : new(-5, 20);
        List<HingeJoint> hinges = [];
        for (var i = 0; i < 4; i++)
        {
            // The rig has no body, so the first hinge holds its bone to the world and the later
            // ones to the bone before.
            hinges.Add(new() { ConnectedBody = parent.Get<Body>(), UseLimits = true, Limits = limits });
            // The offset puts the hinge at the near end of the box, which reaches from 0 to 30,
            // where the next bone is attached.
            var bone = Lab.Thing(new(i == 0 ? 0 : LinkLength, 0), new Body { Drag = 1 }, hinges[i],
                new BoxCollider { Size = new(LinkLength, 6), Offset = new(LinkLength / 2, 0) });
            parent.Holding(bone);
            parent = bone;
        }
        return hinges;
    }
}
