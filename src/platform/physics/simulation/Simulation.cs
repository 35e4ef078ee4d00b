using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Brantle.Platform;

/// <summary>A launch's physical world. A step reads the scene, solves, writes the scene and only then tells the game.</summary>
sealed class Simulation
{
    // A little less than the thinnest thing that must not slip through a trigger.
    const float SweepStride = 3;
    const int MostSweepStrides = 64;

    // Covers the gap that the solver keeps between shapes, and the rounding of the guess of where a body ends its step.
    const float SweepMargin = 2;

    // Room for a busy fight's parts from the start, so that the lists of its first second do not grow again and again.
    const int FightBodies = 256;
    const int FightColliders = 512;
    const int FightJoints = 128;

    static readonly PerLaunch<Simulation> Instance = new(() => new());

    readonly World _world = new(NativeVector.Zero);
    readonly Spares _spares;
    readonly NativeBody _ground;
    readonly List<Body> _moving = new(FightBodies);
    readonly List<(Collider Collider, Outline End, Area Swept)> _paths = new(FightColliders);
    readonly List<(Collider Collider, Outline Reach, Area Bounds, float Travel)> _solids = new(FightColliders);
    readonly Touches _touches = new();

    // A ragdoll is a long chain with light links, which needs more passes than loose bodies do.
    SolverIterations _iterations = new()
    {
        VelocityIterations = 16,
        PositionIterations = 12,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    Simulation()
    {
        _spares = new(_world);
        _spares.Warm();
        _ground = _world.CreateBody();
        _world.ContactManager.ContactFilter = (a, b) => Meet((Collider)a.Tag, (Collider)b.Tag);
        _world.ContactManager.PreSolve = NoteCollision;
    }

    public static Simulation Current => Instance.Value;

    public LayerMatrix Layers { get; } = Assets.Load<LayerMatrix>(LayerMatrix.AssetName) ?? LayerMatrix.Open;
    public List<Body> Bodies { get; } = new(FightBodies);
    public List<Collider> Colliders { get; } = new(FightColliders);
    public List<Joint> Joints { get; } = new(FightJoints);
    public long SolverAllocations { get; private set; }
    public int BodyCount => _world.BodyList.Count;

    public void Step()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ReadScene();
        // The solver's scratch for sweeps is its thread's own, so launches side by side step at once; what it shares
        // between threads serves chains and edges, which no collider makes.
        if (_moving.Count > 0) _world.Step(Time.Step, ref _iterations);
        SolverAllocations += GC.GetAllocatedBytesForCurrentThread() - allocated;

        foreach (var body in _moving) body.EndStep();
        if (_moving.Count > 0) SweepTriggers();
        _touches.Deliver();
        BreakJoints();
    }

    void ReadScene()
    {
        Release(Joints);
        Release(Colliders);
        Release(Bodies);
        foreach (var body in Bodies) body.Follow(_spares);
        foreach (var collider in Colliders) collider.Follow(_spares);
        foreach (var joint in Joints) joint.Follow(_world, _ground);

        // Parents come first, since placing one drags along the bodies below it.
        _moving.Clear();
        foreach (var body in Bodies)
        {
            body.BeginStep();
            if (!body.IsInWorld || !body.Moves) continue;
            var place = _moving.Count;
            while (place > 0 && _moving[place - 1].Depth > body.Depth) place--;
            _moving.Insert(place, body);
        }
        ChooseSweeps();
    }

    void Release<T>(List<T> parts) where T : PhysicsPart
    {
        foreach (var part in parts) part.Release(_spares);
        parts.RemoveAll(static part => !(part.Listed = part.IsRunning));
    }

    // A sweep costs the solver garbage for every pair of shapes that it looks at, and is of use only to a loose body that
    // moves fast and comes near something that it meets.
    void ChooseSweeps()
    {
        _solids.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.Present || collider.IsTrigger) continue;
            var (shape, travel) = (collider.Start, TravelOf(collider, out var turn));

            // A loose body goes where its velocity says unless it touches something; a jointed one may be pulled further.
            var reach = collider.Mover is { IsLoose: true } mover
                ? Swept(shape, mover.Velocity * Time.Step, turn + SweepMargin)
                : Grown(shape, 2 * travel);
            _solids.Add((collider, reach, reach.Bounds, travel));
        }
        foreach (var body in _moving)
        {
            if (body.IsLoose) body.Sweep(ComesNearAnything(body));
        }
    }

    // Two shapes that close on each other in a step by less than half the sum of their half thicknesses end it short of
    // halfway into each other, from where the solver pushes them back the way they came: only a faster pair needs a sweep.
    bool ComesNearAnything(Body body)
    {
        foreach (var (own, reach, bounds, travel) in _solids)
        {
            if (own.Mover != body) continue;
            foreach (var (other, otherReach, otherBounds, otherTravel) in _solids)
            {
                if (other.Mover == body || !otherBounds.Overlaps(bounds)) continue;
                var closing = travel + 2 * otherTravel;
                if (2 * closing >= own.Start.HalfThickness + other.Start.HalfThickness && Meet(own, other) && reach.Overlaps(otherReach))
                    return true;
            }
        }
        return false;
    }

    /// <summary>A box that holds all that lies within a distance of a shape.</summary>
    static Outline Grown(Outline shape, float distance) =>
        shape with { Half = shape.Half + new Vector2(shape.Radius + distance), Radius = 0 };

    /// <summary>A box along a shift that holds all that a shape covers as it moves by it, and a distance more.</summary>
    static Outline Swept(Outline shape, Vector2 shift, float distance)
    {
        var length = shift.Length();
        if (length == 0) return Grown(shape, distance);
        var along = shift / length;
        var across = new Vector2(-along.Y, along.X);
        var half = new Vector2(ExtentOf(shape, along) + length / 2, ExtentOf(shape, across)) + new Vector2(distance);
        return new(shape.Center + shift / 2, along, half, 0);
    }

    /// <summary>How far a shape reaches from its centre in a direction of length 1.</summary>
    static float ExtentOf(Outline shape, Vector2 direction) =>
        Math.Abs(Vector2.Dot(shape.Axis, direction)) * shape.Half.X + Math.Abs(Vector2.Dot(shape.Across, direction)) * shape.Half.Y
        + shape.Radius;

    /// <summary>How far any point of a collider may move in this step, and how much of that is by turning.</summary>
    static float TravelOf(Collider collider, out float turn)
    {
        turn = 0;
        if (collider.Mover is not { } mover) return 0;
        var shape = collider.Start;
        var reach = Vector2.Distance(shape.Center, mover.Object.Position) + shape.Half.Length() + shape.Radius;
        turn = float.DegreesToRadians(Math.Abs(mover.AngularVelocity)) * reach * Time.Step;
        return mover.Velocity.Length() * Time.Step + turn;
    }

    bool Meet(Collider a, Collider b) => Layers.Meet(a.Object.Layer, b.Object.Layer) && !a.Ignores(b);

    void NoteCollision(NativeContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching) return;
        var (own, other) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var normal, out var points);
        var velocity = (other.Mover?.ApproachVelocity ?? default) - (own.Mover?.ApproachVelocity ?? default);
        _touches.Note(new(own, other, points[0].ToUnits(), new(-normal.X, -normal.Y), velocity), isTrigger: false);
    }

    // The solver tests its sensors only where a step ends, which a fast projectile may have leapt clean over.
    void SweepTriggers()
    {
        _paths.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.Present) continue;
            var end = collider.Mover is null ? collider.Start : collider.Outline;
            var (from, to) = (collider.Start.Bounds, end.Bounds);
            _paths.Add((collider, end, new(Vector2.Min(from.Min, to.Min), Vector2.Max(from.Max, to.Max))));
        }
        for (var i = 0; i < _paths.Count; i++)
        {
            var (trigger, triggerEnd, triggerSwept) = _paths[i];
            for (var j = 0; j < _paths.Count && trigger.IsTrigger; j++)
            {
                var (other, otherEnd, otherSwept) = _paths[j];
                if ((other.IsTrigger && j <= i) || trigger.Mover == other.Mover || !triggerSwept.Overlaps(otherSwept)) continue;
                var travel = otherEnd.Center - other.Start.Center - (triggerEnd.Center - trigger.Start.Center);
                if (Meet(trigger, other) && Crossed(triggerEnd, otherEnd, travel))
                    _touches.Note(new() { Own = trigger, Other = other }, isTrigger: true);
            }
        }
    }

    static bool Crossed(Outline trigger, Outline arrived, Vector2 travel)
    {
        var strides = Math.Min(1 + (int)(travel.Length() / SweepStride), MostSweepStrides);
        for (var back = 0; back < strides; back++)
        {
            if (trigger.Overlaps(arrived with { Center = arrived.Center - travel * back / strides })) return true;
        }
        return false;
    }

    void BreakJoints()
    {
        // A listener may add joints.
        for (var i = 0; i < Joints.Count; i++)
        {
            var joint = Joints[i];
            if (!joint.IsOverloaded || !joint.IsInWorld) continue;
            Touches.Tell<IJointListener, Joint>(joint.Object, joint, static (listener, broken) => listener.OnJointBreak(broken));
            joint.Remove();
        }
    }
}
