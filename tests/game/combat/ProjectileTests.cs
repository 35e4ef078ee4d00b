/*
 * Shoots single arrows in a headless game and checks how they fly, stick, bounce, pass through,
 * break loose and get destroyed. A test first opens a scene, often with OpenWall, and only then
 * calls Arrow, which adds its arrow to the scene that is open. After that it runs the game for a
 * set time or until an event, and reads the result from the arrow's parent, layer, status or
 * position. The arrow's Position is its tip, and the distances to the wall are worked out from
 * that.
 */
namespace Brantle.Tests;

public sealed class ProjectileTests
{
    const float WallX = 200;

    /// <summary>
    /// The rows bracket two limits. A straight hit needs a speed somewhere between 68 and 75, and
    /// the slant allowed grows with speed, as 38 degrees holds at 800 but 37 fails at 600. At 180
    /// the arrow arrives tail first and still counts as straight.
    /// </summary>
    [Theory]
    [InlineData(75, 0, true)]
    [InlineData(68, 0, false)]
    [InlineData(800, 38, true)]
    [InlineData(800, 41, false)]
    [InlineData(600, 37, false)]
    [InlineData(600, 180, true)]
    public void It_sticks_only_when_fast_and_straight_enough(float speed, float slant, bool sticks)
    {
        using var game = OpenWall(out var wall);
        var arrow = Arrow(new(WallX - 70, 0), gravity: 0);
        // The shot goes along the nose, so the arrow is turned only afterwards: it still flies
        // level, and the rotation constraint keeps the slant until it meets the wall.
        arrow.shot(speed);
        (arrow.Object.Angle, arrow.rigidBody.Constraints) = (slant, BodyConstraints.Rotation);
        game.RunUntil(() => arrow.firstCollide);

        Assert.Equal(sticks, arrow.Object.Parent == wall);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_aimed_shot_flies_nose_first_sticks_where_it_was_aimed_and_rides_along(int facing)
    {
        using var game = OpenWall(out var wall);
        var arrow = Arrow(new(WallX - 700 * facing, -80), gravity: 1);
        (arrow.Object.LocalScale, arrow.Object.Angle) = (new(facing, 1), 35 * facing);
        // The target is meant for the arrow's centre: 35 short of the wall's middle is 5 to its
        // face plus 30, half the arrow's length.
        var (target, hits) = (new Vector2(WallX - facing * 35, 40), 0);
        arrow.onHit.Add((_, _, _) => hits++);
        arrow.shot(arrow.angleToSpeedToDestination(90 - 55 * facing, target));
        game.Run(1.2f);
        var nose = arrow.Object.VectorToWorld(Vector2.UnitX);
        Assert.True(Vector2.Dot(nose, arrow.rigidBody.Velocity.Unit()) > 0.995f);

        game.RunUntil(() => hits > 0);
        Assert.InRange(Vector2.Distance(arrow.Rect.WorldCenter, target), 0, 22);
        Assert.InRange((arrow.Object.Position.X - WallX) * facing, -5, 13);

        var stuckAt = arrow.Object.Position;
        wall.Position += new Vector2(0, 50);
        // The arrow lives for 3 seconds once stuck, so it must still be there after 2.9 and gone
        // at 3.1.
        game.Run(2.9f);
        Assert.Equal((1, Layers.Stuck), (hits, arrow.Object.Layer));
        Assert.Equal(stuckAt.Y + 50, arrow.Object.Position.Y, 0.01);
        game.Run(0.2f);
        Assert.False(arrow.IsAlive());
    }

    /// <summary>
    /// NaN is the answer when no speed will do. Gravity only bends the path down, so the target has
    /// to lie below the line of the shot: at 10 degrees that line is only about 90 up at x 500, far
    /// under 400.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 400)]
    [InlineData(30, float.NaN)]
    public void No_speed_is_found_for_a_flat_shot_a_target_above_the_line_or_no_target(float angle, float height)
    {
        using var game = OpenWall(out _);
        Assert.True(float.IsNaN(Arrow(default, gravity: 1).angleToSpeedToDestination(angle, new(500, height))));
    }

    [Theory]
    [InlineData("collidable", false, "bounces")]
    [InlineData("collidable", true, "sticks")]
    [InlineData("ignored", true, "passes")]
    public void Tags_make_it_bounce_or_pass_and_force_overrules_the_bounce(string tag, bool forceFixed, string outcome)
    {
        using var game = OpenWall(out var wall);
        var arrow = Arrow(default, gravity: 0);
        (wall.Tag, arrow.collidableTags, arrow.ignoreTags, arrow.forceFixed) = (tag, ["collidable"], ["ignored"], forceFixed);
        arrow.shot(600);
        game.Run(1);

        Assert.Equal(outcome, arrow.Object.Parent == wall ? "sticks" : arrow.Object.Position.X > WallX ? "passes" : "bounces");
    }

    [Fact]
    public void The_arena_lets_the_highest_arc_come_down_and_then_destroys_it()
    {
        using var game = Headless.Launch().Open(Arena.Bounds());
        var arrow = Arrow(new(0, 200), gravity: 1);
        (arrow.destroyDelay, arrow.Object.Angle) = (-1, 88);
        arrow.shot(1000);
        game.RunUntil(() => !arrow.IsAlive());

        // The wait would also end if the arrow were destroyed at the top of its arc, so the height
        // shows that it came down first.
        Assert.True(arrow.Object.Position.Y < Screen.Stage.Min.Y);
    }

    [Fact]
    public void A_projectile_whose_weld_breaks_flies_on_under_the_canvas_with_a_spare_joint()
    {
        var wall = Lab.Thing(default, new Body { Kind = BodyKind.Static });
        using var game = Headless.Launch().Open(Kit.Canvas("Stage", Order.Stage, wall));
        var arrow = Arrow(default, gravity: 1);
        arrow.Object.SetParent(wall, keepWorldPose: true);
        // The arrow is put by hand into the state of one welded to the wall, with a weld so weak
        // that gravity breaks it.
        arrow.Object.Add(new FixedJoint { ConnectedBody = wall.Need<Body>(), BreakForce = 1 });
        (arrow.status, arrow.rigidBody.Simulated) = (ArrowController.ArrowStatus.fixedjoint, true);
        game.Run(1);

        var spare = Assert.Single(arrow.Object.GetAll<FixedJoint>());
        Assert.Equal((false, 1, float.MaxValue), (spare.Enabled, spare.BreakForce, spare.BreakTorque));
        Assert.Equal(("Stage", ArrowController.ArrowStatus.simulating), (arrow.Object.Parent!.Name, arrow.status));
        Assert.True(arrow.Object.Position.Y < -50);
    }

    [Fact]
    public void A_stuck_arrow_leaves_no_trail_and_hides_its_point_behind_the_body()
    {
        using var duel = new Duel();
        duel.Hit(Bone.Pelvis);
        duel.Game.Step(2);
        var arrow = Assert.Single(Duel.Projectiles).Object;
        Assert.False(arrow.Below<Trail>()!.Emitting);
        Assert.True(arrow.Depth + arrow.Child("Shaft").Depth < 0);
    }

    static Headless OpenWall(out SceneObject wall) =>
        Headless.Launch().Open(wall = Lab.Thing(new(WallX, 0), new BoxCollider { Size = new(10, 600) }));

    static ArrowController Arrow(Vector2 tip, float gravity) => Scenes.Add(
        new SceneObject("Arrow") { Layer = Layers.ArrowA }.Sized(60, 4).Pivoted(Anchor.Right).At(tip.X, tip.Y)
            .With(new Body { Mass = 0.3f, AngularDrag = 25, GravityScale = gravity })
            .With(new BoxColliderFitter())
            .With(new ArrowController { destroyDelay = 3 })).Need<ArrowController>();
}
