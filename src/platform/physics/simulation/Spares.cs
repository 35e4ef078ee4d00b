using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Brantle.Platform;

/// <summary>
/// The world, and the solver's bodies and fixtures that the scene has let go of, kept for the next ones: a fight makes and
/// drops hundreds of them, which would otherwise all be garbage. A spare comes back as a new one would be.
/// </summary>
sealed class Spares(World world)
{
    const float Density = 1;
    const float ThinnestHalf = 0.25f;
    const int Corners = 4;

    // Twelve ragdolls that fall together, the most that a fight holds, meet their islands in some 1,500 pairs of shapes,
    // and the solver lists some 9,000 overlaps of their bounds in the step in which they fall. These make 1,630 touches, and
    // more overlaps than a list of 8,192 holds.
    const int StillShapes = 72;
    const int LooseShapes = 20;

    // A busy fight holds five figures, twenty projectiles and a barrier, which ride on some 140 bodies made of some 90 boxes
    // and 170 circles. Fewer would be made in the middle of the first one.
    const int FightBodies = 160;
    const int FightBoxes = 96;
    const int FightCircles = 192;

    // Far enough, in metres, that every shape moved there leaves its old bounds.
    const float Aside = 100;

    readonly Stack<NativeBody> _bodies = [];
    readonly Stack<Fixture> _boxes = [];
    readonly Stack<Fixture> _circles = [];

    public World World => world;

    /// <summary>A static body that asks for no sweeps and never sleeps, so that every touch is reported in every step.</summary>
    public NativeBody Body(Pose pose)
    {
        var (position, angle) = (pose.Position.ToMetres(), float.DegreesToRadians(pose.Angle));
        if (_bodies.TryPop(out var body))
        {
            world.Add(body);
            body.BodyType = BodyType.Static;
            body.ResetDynamics();
            (body.FixedRotation, body.IsBullet, body.Awake, body.Tag) = (false, false, true, null);
            body.SetTransform(position, angle);
        }
        else
        {
            body = world.CreateBody(position, angle);
        }
        (body.SleepingAllowed, body.IgnoreCCD) = (false, true);
        return body;
    }

    /// <summary>
    /// Grows what the solver keeps for itself to what the busiest fight needs: its touches between pairs of shapes, which it
    /// reuses once they end, and its list of overlaps. It would otherwise grow them as they are first needed, in the middle
    /// of a fight. Meant for a new world, before it knows any collider; the bodies and shapes made for it are kept as spares.
    /// </summary>
    public void Warm()
    {
        // A body of its own for each shape, since the solver looks through all the touches of a body for every new one. They
        // are made still, so that they meet nothing yet, and then all moved aside at once, so that they are looked at together.
        var (bodies, aside) = (new NativeBody[StillShapes + LooseShapes], new NativeVector(Aside, 0));
        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i] = world.CreateBody();
            bodies[i].Add(Circle(default, 1));
        }
        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i].SetTransformIgnoreContacts(ref aside, 0);
            if (i >= StillShapes) bodies[i].BodyType = BodyType.Dynamic;
        }

        // Placing a body lists the overlaps of all the shapes that came or moved since the solver last looked, and makes the
        // touches of every loose one with every other.
        bodies[0].SetTransform(aside, 0);
        foreach (var body in bodies)
        {
            Keep(body.FixtureList[0]);
            Keep(body);
        }
        for (var i = bodies.Length; i < FightBodies; i++) Keep(world.CreateBody());
        while (_boxes.Count < FightBoxes) _boxes.Push(NewBox([new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)]));
        while (_circles.Count < FightCircles) _circles.Push(NewCircle(default, 1));
    }

    /// <summary>Takes a body out of the world. Its fixtures must be gone already.</summary>
    public void Keep(NativeBody body)
    {
        world.Remove(body);
        _bodies.Push(body);
    }

    /// <summary>
    /// The solver knows no capsule: that is a box and two circles. What is too thin to solve is left out. The shapes are
    /// placed in the space of the body that they are for, and added to <paramref name="fixtures"/>.
    /// </summary>
    public void Shape(Outline outline, ref Collider.Shapes fixtures)
    {
        var (center, axis, half, radius) = outline;
        var height = half.Y + radius;
        if (half.X >= ThinnestHalf && height >= ThinnestHalf) fixtures.Add(Box(center, axis * half.X, outline.Across * height));
        if (radius < ThinnestHalf) return;
        fixtures.Add(Circle(center + axis * half.X, radius));
        if (half.X > 0) fixtures.Add(Circle(center - axis * half.X, radius));
    }

    /// <summary>Takes a fixture off its body, to be reused.</summary>
    public void Keep(Fixture fixture)
    {
        fixture.Body.Remove(fixture);
        fixture.Tag = null;
        (fixture.Shape is CircleShape ? _circles : _boxes).Push(fixture);
    }

    Fixture Circle(Vector2 center, float radius)
    {
        if (!_circles.TryPop(out var fixture)) return NewCircle(center, radius);
        var circle = (CircleShape)fixture.Shape;
        (circle.Radius, circle.Position) = (radius / Metric.UnitsPerMetre, center.ToMetres());
        return fixture;
    }

    // A spare box is reshaped where it stands, in the order and with the normals that the solver would give a new one: from
    // the corner furthest right, and of two the lower, counter-clockwise.
    Fixture Box(Vector2 center, Vector2 x, Vector2 y)
    {
        Span<NativeVector> corners = [(center - x - y).ToMetres(), (center + x - y).ToMetres(), (center + x + y).ToMetres(), (center + y - x).ToMetres()];
        if (!_boxes.TryPop(out var fixture)) return NewBox(corners);

        var first = 0;
        for (var i = 1; i < Corners; i++)
        {
            var (corner, best) = (corners[i], corners[first]);
            if (corner.X > best.X || (corner.X == best.X && corner.Y < best.Y)) first = i;
        }
        var box = (PolygonShape)fixture.Shape;
        for (var i = 0; i < Corners; i++) box.Vertices[i] = corners[(first + i) % Corners];
        for (var i = 0; i < Corners; i++)
        {
            var edge = box.Vertices[(i + 1) % Corners] - box.Vertices[i];
            var normal = new NativeVector(edge.Y, -edge.X);
            normal.Normalize();
            box.Normals[i] = normal;
        }

        // Setting the density works out the mass again.
        box.Density = Density;
        return fixture;
    }

    static Fixture NewCircle(Vector2 center, float radius) =>
        new(new CircleShape(radius / Metric.UnitsPerMetre, Density) { Position = center.ToMetres() });

    static Fixture NewBox(ReadOnlySpan<NativeVector> corners) => new(new PolygonShape([.. corners], Density));
}
