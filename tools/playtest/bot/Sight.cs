namespace Brantle.Playtest;

/// <summary>
/// A shot as the drag control takes it, with the seconds from the release to the hit, and its least gap to an
/// obstacle.
/// </summary>
readonly record struct Shot(float Angle, float Power, float Seconds, float Clearance)
{
    // A barrier moves on while the shot is under way, so a plain miss of it is not enough.
    const float Berth = 90;

    public bool IsBlocked => Clearance < Berth;
}

/// <summary>
/// Finds the arc from a player's bow to a point <paramref name="lift"/> above a mark's middle, for whichever weapon is in
/// hand. It is asked once a frame.
/// </summary>
sealed class Sight(DragConsoleController control, Collider mark, float lift)
{
    public const int FramesToSettle = 6;
    public const int FramesToWaitForAGap = 90;

    const int Powers = 8;
    const int LeadRounds = 4;
    const int ArcPieces = 24;

    readonly QuillfenController _archer = control.archerCharacter.archer;
    readonly List<Collider> _barriers = Scenes.FindAll<Collider>().FindAll(collider => collider.Object.Layer == Layers.Scenery);
    Vector2 _lastSeen = mark.Bounds.Center;

    /// <summary>The quickest arc that nothing blocks; failing that, the one with the most room.</summary>
    public Shot Solve()
    {
        var seen = mark.Bounds.Center;
        var velocity = (seen - _lastSeen) / Time.Step;
        _lastSeen = seen;

        Shot? blocked = null;
        foreach (var isHigh in (ReadOnlySpan<bool>)[false, true])
        {
            for (var step = Powers; step >= 0; step--)
            {
                if (Arc((float)step / Powers, isHigh, seen, velocity) is not { } shot) continue;
                if (!shot.IsBlocked) return shot;
                if (blocked is not { } best || shot.Clearance > best.Clearance) blocked = shot;
            }
        }
        return blocked ?? new(seen.X > _archer.Object.Position.X ? 45 : 135, Power: 1, Seconds: 2, Clearance: float.MaxValue);
    }

    Shot? Arc(float power, bool isHigh, Vector2 seen, Vector2 markVelocity)
    {
        var nock = _archer.arrowPosition.MinBy(point => Math.Abs(point.angleOffset))!;
        var projectile = nock.arrowTemplate.Object.Need<ArrowController>();
        var speed = (control.minForce + power * control.maxForce) * projectile.ShotForceScale;
        var gravity = -Physics.Gravity.Y * projectile.realGravityScale;
        var origin = _archer.guide!.Object.Position;
        var release = _archer.anim[QuillfenController.shotState].Clip.Length * _archer.delayShot;

        var (elevation, seconds, facing) = (0f, 0f, Maths.Sign(_archer.Object.Scale.X));
        for (var round = 0; round < LeadRounds; round++)
        {
            var way = Foresee(seen, markVelocity, release + seconds) + new Vector2(0, lift) - origin;
            var room = speed * speed * speed * speed - gravity * (gravity * way.X * way.X + 2 * way.Y * speed * speed);
            if (room < 0) return null;
            elevation = new Vector2(gravity * Math.Abs(way.X), speed * speed + (isHigh ? 1 : -1) * MathF.Sqrt(room)).Angle();
            seconds = Math.Abs(way.X) / (speed * Maths.Direction(elevation).X);
        }
        if (elevation < control.minimumAngle || elevation > control.maximumAngle) return null;

        var angle = facing > 0 ? elevation : 180 - elevation;
        var clearance = Clearance(origin, Maths.Direction(angle) * speed, gravity, seconds);
        return new(angle - facing * nock.angleOffset, power, release + seconds, clearance);
    }

    /// <summary>Where the mark will be. One that rides on an opponent turns back at the ends of that opponent's path.</summary>
    Vector2 Foresee(Vector2 seen, Vector2 velocity, float seconds)
    {
        if (mark.Object.Above<QuillfenCharacter>() is null) return seen + velocity * seconds;
        if (mark.Object.Above<MovableObject>() is not { childs: [var first, .., var last] } mover) return seen;

        var (low, span) = (Math.Min(first.Position.Y, last.Position.Y), Math.Abs(last.Position.Y - first.Position.Y));
        var travelled = Math.Abs(mover.Object.Position.Y - low + Maths.Sign(velocity.Y) * mover.speed * seconds) % (2 * span);
        return seen + new Vector2(0, low + span - Math.Abs(travelled - span) - mover.Object.Position.Y);
    }

    float Clearance(Vector2 origin, Vector2 velocity, float gravity, float seconds)
    {
        var barriers = _barriers.FindAll(barrier => barrier.IsAlive()).ConvertAll(barrier => barrier.Bounds);
        var (previous, least) = (origin, float.MaxValue);
        for (var piece = 1; piece <= ArcPieces; piece++)
        {
            var time = seconds * piece / ArcPieces;
            var point = origin + velocity * time - new Vector2(0, gravity * time * time / 2);
            if (Physics.Linecast(previous, point, 1 << Layers.Default) is not null) return -1;
            foreach (var barrier in barriers)
                least = Math.Min(least, Vector2.Distance(point, Vector2.Clamp(point, barrier.Min, barrier.Max)));
            previous = point;
        }
        return least;
    }
}
