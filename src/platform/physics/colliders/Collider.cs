using nkast.Aether.Physics2D.Dynamics;

namespace Brantle.Platform;

/// <summary>A shape that follows its object. It belongs to the nearest body at or above it; with none, it is immovable.</summary>
public abstract class Collider : PhysicsPart
{
    Shapes _fixtures;
    Collider[][] _ignoredGroups = [];
    Build? _build;

    // A collider that physics does not move rides on a body of its own, so that a clip can pose it without a rebuild.
    NativeBody? _carrier;
    Pose _carrierPose;

    /// <summary>The shape's centre in the object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body => Object.Above<Body>();

    /// <summary>The upright rectangle in the world that holds the shape.</summary>
    public Area Bounds => Outline.Bounds;

    internal override bool IsInWorld => IsRunning && Body is null or { IsInWorld: true };

    internal Outline Outline
    {
        get
        {
            // A swell is only a flourish; following it would rebuild the shape in every frame of it.
            var axis = Object.VectorToWorld(Vector2.UnitX).Unit();
            return Trace(Object.ToWorld(Offset), axis == default ? Vector2.UnitX : axis, Vector2.Abs(Object.Scale));
        }
    }

    /// <summary>Whether the collider takes part in the current step.</summary>
    internal bool Present { get; private set; }

    /// <summary>Its body, if the current step may move that.</summary>
    internal Body? Mover { get; private set; }

    /// <summary>Where the shape was when the current step began.</summary>
    internal Outline Start { get; private set; }

    public bool Contains(Vector2 worldPoint) => Outline.DistanceTo(worldPoint) <= 0;

    /// <summary>Lets this collider and another pass through each other from now on.</summary>
    public void Ignore(Collider other) => IgnoreEachOther([this, other]);

    /// <summary>Lets every two of these pass through each other from now on.</summary>
    public static void IgnoreEachOther(Collider[] group)
    {
        foreach (var member in group) (member._ignoredGroups, member._build) = ([.. member._ignoredGroups, group], null);
    }

    private protected abstract Outline Trace(Vector2 center, Vector2 axis, Vector2 scale);

    private protected sealed override void Enrol(Simulation simulation) => simulation.Colliders.Add(this);

    internal bool Ignores(Collider other)
    {
        foreach (var group in _ignoredGroups)
        {
            if (Array.IndexOf(group, other) >= 0) return true;
        }
        return false;
    }

    internal override void Release(Spares spares)
    {
        var body = Body;
        Present = IsRunning && body is null or { IsInWorld: true };
        var mover = Present && body is { Moves: true } ? body : null;
        if (!Present || IsTrigger || mover != Mover) Dismantle(spares);
        Mover = mover;
        if (_carrier is null || (Present && !IsTrigger && mover is null)) return;
        spares.Keep(_carrier);
        _carrier = null;
    }

    /// <summary>Brings the solid shape up to date, which costs a rebuild only if it changed against what carries it.</summary>
    internal void Follow(Spares spares)
    {
        if (!Present) return;
        Start = Outline;
        if (IsTrigger) return;

        var host = Mover?.Native ?? Carry(spares);
        var build = new Build(Start.Within(Mover?.Pose ?? _carrierPose), Object.Layer, Material ?? PhysicsMaterial.Default);
        if (_build is { } built && built.Matches(build)) return;
        Dismantle(spares);
        _build = build;
        var (friction, bounciness) = build.Material;
        spares.Shape(build.Outline, ref _fixtures);
        for (var i = 0; i < _fixtures.Count; i++)
        {
            var fixture = _fixtures[i];
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, friction, bounciness);
            host.Add(fixture);
        }
        Mover?.Reweigh();
    }

    NativeBody Carry(Spares spares)
    {
        var pose = new Pose(Start.Center, Start.Axis.Angle());
        if (_carrier is not null && pose.IsNear(_carrierPose)) return _carrier;
        _carrierPose = pose;
        if (_carrier is null) _carrier = spares.Body(pose);
        else _carrier.MoveTo(pose);
        return _carrier;
    }

    void Dismantle(Spares spares)
    {
        _build = null;
        if (_fixtures.Count == 0) return;
        for (var i = 0; i < _fixtures.Count; i++) spares.Keep(_fixtures[i]);
        _fixtures = default;
        Mover?.Reweigh();
    }

    /// <summary>The solver's shapes of a collider, held in place rather than in a list: a capsule, the most, is a box and two circles.</summary>
    internal struct Shapes
    {
        Fixture? _first;
        Fixture? _second;
        Fixture? _third;

        public int Count { get; private set; }

        public readonly Fixture this[int index] => (index switch { 0 => _first, 1 => _second, 2 => _third, _ => null })
            ?? throw new ArgumentOutOfRangeException(nameof(index));

        public void Add(Fixture fixture)
        {
            switch (Count)
            {
                case 0: _first = fixture; break;
                case 1: _second = fixture; break;
                case 2: _third = fixture; break;
                default: throw new InvalidOperationException("A collider has at most three shapes.");
            }
            Count++;
        }
    }

    readonly record struct Build(Outline Outline, int Layer, PhysicsMaterial Material)
    {
        public bool Matches(Build other) => Layer == other.Layer && Material == other.Material && Outline.IsNear(other.Outline);
    }
}
