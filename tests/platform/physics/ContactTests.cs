/*
 * Checks what colliders report to listeners and what spatial searches find. Witness components
 * record the messages they hear, in order, and keep the first contact for closer checks. Shafts
 * fired at known speeds meet limbs, triggers and walls, some of which are changed or destroyed
 * during the flight. The search test instead never steps, so rays and overlaps have to use the
 * poses just set.
 */
namespace Brantle.Tests;

public sealed class ContactTests
{
    const float Fast = 800;

    /// <summary>
    /// A posed limb has no body of its own, a loose one has a body without gravity, and a trigger
    /// only reports. Facing -1 mirrors the rig and the shot.
    /// </summary>
    [Theory]
    [InlineData(1, "posed")]
    [InlineData(-1, "posed")]
    [InlineData(1, "loose")]
    [InlineData(-1, "loose")]
    [InlineData(1, "trigger")]
    [InlineData(-1, "trigger")]
    public void A_fast_shaft_never_passes_a_thin_limb_unnoticed(int facing, string kind)
    {
        using var lab = new Lab();

        // One step is 13 units, so these starts meet the limb at every phase of it.
        for (var lane = 0; lane < 14; lane++)
        {
            // Lanes lie 100 apart and limbs are 40 tall, so the shots do not meet each other's
            // targets.
            var limb = Lab.Thing(new(40, 0), new CapsuleCollider { Size = new(6, 40), IsTrigger = kind == "trigger" });
            if (kind == "loose") limb.Add(new Body { GravityScale = 0 });
            Scenes.Add(new SceneObject("Rig", limb) { LocalPosition = new(0, lane * 100), LocalScale = new(facing, 1) });
            var witness = new Witness();
            Lab.Shaft(new(facing * (-60 - lane), lane * 100), facing * Fast, witness);
            lab.Run(0.3f);

            Assert.Equal(kind == "trigger" ? "enter" : "hit", witness.Heard[0]);
            if (kind == "trigger") continue;
            // The limb is centred on 40 and 6 wide, so its near face is at 37. Relative velocity
            // and normal both point back against the shaft's flight.
            Assert.Equal(facing * 37, witness.First.Point.X, 1.5);
            Assert.Equal(-facing * Fast, witness.First.RelativeVelocity.X, 1.0);
            Assert.Equal(-facing, witness.First.Normal.X, 0.01);
        }
    }

    [Fact]
    public void A_capsule_reports_as_one_collider_to_its_object_and_to_its_body()
    {
        using var lab = new Lab();
        Witness part = new(), body = new(), floor = new();
        var capsule = Lab.Thing(default, new CapsuleCollider { Size = new(60, 10), Horizontal = true }, part);
        var log = Lab.Put(new(0, 30), new Body(), body).Holding(capsule);
        Lab.Put(new(0, -10), new BoxCollider { Size = new(200, 20) }, floor);

        lab.Run(1);
        // The floor's top is at 0 and the lying capsule is 10 thick, so its centre rests at 5. The
        // impulse then lifts it off, which brings the final "part".
        Assert.Equal(5, log.Position.Y, 1.0);
        log.Need<Body>().AddImpulse(new(0, 200));
        lab.Run(0.2f);

        Assert.All([part, body, floor], witness => Assert.Equal(["hit", "rest", "part"], witness.Heard));
    }

    [Fact]
    public void A_trigger_reports_entry_stay_and_exit_and_stops_nothing()
    {
        using var lab = new Lab();
        var witness = new Witness();
        Lab.Put(default, new CircleCollider { Radius = 30, IsTrigger = true }, witness);
        // This still box lies inside the trigger from the start and the shaft passes above it. The
        // single "enter" shows that it is not reported.
        Lab.Put(default, new BoxCollider { Size = new(4) });
        var shaft = Lab.Shaft(new(-100, 20), 200);
        lab.Run(1);

        Assert.Equal(["enter", "stay", "exit"], witness.Heard);
        // One second at 200 from -100 ends at 100 only if the trigger did not slow the shaft.
        Assert.Equal(100, shaft.Position.X, 4.0);
    }

    /// <summary>
    /// "nothing" is the control that proves the shaft would hit.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("layer", false)]
    [InlineData("ignore", false)]
    [InlineData("move", false)]
    [InlineData("shrink", false)]
    [InlineData("hide", false)]
    [InlineData("unsimulate", false)]
    public void A_wall_that_changes_under_a_shaft_in_flight_is_met_as_it_now_is(string change, bool hits)
    {
        using var lab = new Lab(new LayerMatrix().Layer(0, "Default", 0).Layer(3, "Ghost"));
        var (box, witness) = (new BoxCollider { Size = new(10, 100) }, new Witness());
        var holder = Lab.Put(default, new Body { Kind = BodyKind.Static }).Holding(Lab.Thing(default, box));
        var shaft = Lab.Shaft(new(-10, 30), 60, witness);
        // At 60 units a second the shaft moves one unit a step, so it is at -8 when the change
        // comes, just short of the wall's face at -5.
        lab.Step(2);

        if (change == "layer") box.Object.Layer = Physics.Layer("Ghost");
        if (change == "ignore") box.Ignore(shaft.Need<Collider>());
        // Turned, the wall reaches only 5 above the centre; shrunk to 0.3, it reaches 15. The
        // shaft flies at 30 and clears both.
        if (change == "move") holder.LocalAngle = 90;
        if (change == "shrink") holder.LocalScale = new(0.3f);
        if (change == "hide") holder.Active = false;
        if (change == "unsimulate") holder.Need<Body>().Simulated = false;
        lab.Run(0.5f);

        Assert.Equal(hits, witness.Heard.Contains("hit"));
    }

    [Fact]
    public void A_listener_may_fail_or_destroy_things_and_the_others_still_hear()
    {
        using var lab = new Lab();
        var last = new Witness();
        var wall = Lab.Put(default, new BoxCollider { Size = new(10, 100) });
        Lab.Shaft(new(-30, 0), Fast,
            new Witness { OnHit = _ => throw new FormatException() },
            new Witness { OnHit = hit => hit.Other.Object.Destroy() }, last);

        // The listener's exception comes out of the run wrapped in an InvalidOperationException
        // that names it, after the other listeners were called.
        Assert.Contains(nameof(FormatException), Assert.Throws<InvalidOperationException>(() => lab.Run(1)).Message);
        lab.Step(2);
        Assert.False(wall.IsAlive());
        // The destroyed wall still ends its contact with a "part".
        Assert.Equal(["hit", "part"], last.Heard);
    }

    [Fact]
    public void Searches_see_objects_where_they_are_now_nearest_first()
    {
        using var lab = new Lab();
        var box = Lab.Put(new(200, 0), new BoxCollider { Size = new(20) });
        var capsule = Lab.Put(default, new CapsuleCollider { Size = new(10, 60) });
        var disc = Lab.Put(new(300, 0), new CircleCollider { Radius = 5, Offset = new(10, 0), IsTrigger = true });
        (box.LocalAngle, capsule.Position, capsule.LocalAngle) = (45, new(100, 0), 90);
        (disc.LocalScale, disc.Layer) = (new(-2, 2), 4);

        // The direction (3, 0) sets no range, as hits lie far beyond 3. The capsule, now lying,
        // starts at 100 - 30 = 70; the turned box's corner is at 200 - 14.1 = 186; the disc's
        // mirrored, doubled offset puts its centre at 280 and its edge at 270.
        var hits = Physics.RaycastAll(default, new(3, 0));
        Assert.Equal([capsule, box, disc], hits.Select(hit => hit.Collider.Object));
        Assert.Equal([70, 186, 270], hits.Select(hit => MathF.Round(hit.Point.X)));
        Assert.Equal(disc, Physics.Raycast(default, Vector2.UnitX, mask: 1 << 4)?.Collider.Object);
        Assert.Null(Physics.Linecast(default, new(69, 0)));
        Assert.Equal(186, MathF.Round(Physics.Linecast(default, new(400, 0), on: box)!.Value.Point.X));
        Assert.Null(Physics.Linecast(default, new(150, 0), on: box));
        // The two old entries must be replaced, not added to.
        List<RayHit> refilled = [default, default];
        Physics.RaycastAll(refilled, default, new(3, 0));
        Assert.Equal(hits, refilled);
        // The box's corner is 26 from the centre and the capsule's end 30, so both are within 31,
        // nearest first.
        Assert.Equal([box, capsule], Physics.OverlapCircle(new(160, 0), 31).Select(collider => collider.Object));
        // From here the box's corner is 32.7 away. An upright bounding box would come within 27
        // and wrongly match, so the true shape must be tested.
        Assert.Empty(Physics.OverlapCircle(new(160, 20), 31));
    }
}
