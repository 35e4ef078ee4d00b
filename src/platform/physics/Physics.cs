namespace Brantle.Platform;

/// <summary>Where a ray met a collider. A ray that starts inside one meets it at once.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Gravity, layers and searches of the world. Searches find triggers too, and see objects where they are now.</summary>
public static class Physics
{
    /// <summary>The mask that holds every layer; a mask has bit n set for layer n.</summary>
    public const int AllLayers = ~0;

    public static Vector2 Gravity => new(0, -230);

    /// <summary>The bytes allocated for the solver and in its steps, which the benchmark tells from our own.</summary>
    public static long SolverAllocations => Simulation.Current.SolverAllocations;

    /// <summary>The solver's code, for a host that compiles it before the first fight needs it.</summary>
    public static System.Reflection.Assembly Solver => typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly;

    /// <summary>
    /// Plays a moment of physics with every kind of part in a launch of its own, so that the solver's first shot, touch and
    /// sweep have been met before a fight's; meant for a worker thread beside the splash.
    /// </summary>
    public static void Rehearse(EngineOptions options) => Rehearsal.Play(options);

    /// <summary>The bodies that the solver holds, which include one for each collider that has none of its own.</summary>
    public static int BodyCount => Simulation.Current.BodyCount;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int Layer(string name) => Simulation.Current.Layers.NumberOf(name);

    public static RayHit? Raycast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int mask = AllLayers) =>
        Nearest(origin, direction, distance, mask, on: null);

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int mask = AllLayers)
    {
        List<RayHit> hits = [];
        RaycastAll(hits, origin, direction, distance, mask);
        return hits;
    }

    /// <summary>Refills a list with the hits along a ray, for a search that is made each frame.</summary>
    public static void RaycastAll(
        List<RayHit> hits, Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int mask = AllLayers)
    {
        hits.Clear();
        direction = direction.Unit();
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (!IsSought(collider, mask)) continue;
            if (collider.Outline.Cast(origin, direction) is not var (reach, normal) || reach > distance) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > reach) place--;
            hits.Insert(place, new(collider, origin + direction * reach, normal, reach));
        }
    }

    public static RayHit? Linecast(Vector2 from, Vector2 to, int mask = AllLayers) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask);

    public static List<RayHit> LinecastAll(Vector2 from, Vector2 to, int mask = AllLayers) =>
        RaycastAll(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>The nearest hit along a line on a collider of one object.</summary>
    public static RayHit? Linecast(Vector2 from, Vector2 to, SceneObject on, int mask = AllLayers) =>
        Nearest(from, to - from, Vector2.Distance(from, to), mask, on);

    public static List<Collider> OverlapCircle(Vector2 center, float radius, int mask = AllLayers) =>
        Simulation.Current.Colliders.FindAll(shape => IsSought(shape, mask) && shape.Outline.DistanceTo(center) <= radius);

    // The first of those that lie nearest, as RaycastAll would list them, with no list.
    static RayHit? Nearest(Vector2 origin, Vector2 direction, float distance, int mask, SceneObject? on)
    {
        direction = direction.Unit();
        RayHit? nearest = null;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if ((on is not null && collider.Object != on) || !IsSought(collider, mask)) continue;
            if (collider.Outline.Cast(origin, direction) is not var (reach, normal) || reach > distance) continue;
            if (nearest is null || reach < nearest.Value.Distance) nearest = new(collider, origin + direction * reach, normal, reach);
        }
        return nearest;
    }

    static bool IsSought(Collider collider, int mask) => collider.IsInWorld && (mask >> collider.Object.Layer & 1) != 0;
}
