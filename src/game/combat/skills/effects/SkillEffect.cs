namespace Brantle.Game;

/// <summary>The part of an armor that acts on the rival when its wearer's automatic skill takes effect.</summary>
public abstract class SkillEffect : Component
{
    /// <summary>The layer of what a skill passes through.</summary>
    public const int SceneryLayer = 9;

    /// <summary>Raised with the rival, just before the effect acts.</summary>
    public Hook<QuillfenCharacter> onApply = new();

    QuillfenCharacter? _Archer;

    // A beam traces its line in every frame that it shines; a trace set off by another finds the list taken.
    List<RayHit>? _hits;
    bool _tracing;

    public QuillfenCharacter Archer => _Archer ??= Object.Above<QuillfenCharacter>()!;

    protected override void OnStart() => Archer.archer.OnApplySkill.Wire(this, effect => effect.ApplySkill());

    public void ApplySkill()
    {
        if (Archer.archer is not { HasRival: true, rival: { } rival }) return;
        onApply.Invoke(rival);
        Strike(rival);
    }

    protected abstract void Strike(QuillfenCharacter rival);

    /// <summary>Follows the line to the rival to where it ends, setting off bombs and collecting pickups.</summary>
    protected Landing Trace(QuillfenCharacter rival)
    {
        var center = rival.Rect.WorldCenter;
        var hits = _tracing ? [] : _hits ??= [];
        Physics.RaycastAll(hits, Object.Position, center - Object.Position);
        var outer = _tracing;
        _tracing = true;
        try
        {
            foreach (var hit in hits)
            {
                var part = hit.Collider.Object;
                var owner = part.Above<QuillfenCharacter>();
                if (part.Layer == SceneryLayer || owner == Archer) continue;
                if (owner is not null) return new(part, hit.Point, owner);
                if (part.Above<BoomController>() is { } bomb) bomb.OnBoomCollision(null, null);
                else if (!Archer.OnArrowTriggerEnter(null, hit.Collider)) return new(part, hit.Point, Target: null);
            }
            return new(rival.Object, center, rival) { IsAssumed = true };
        }
        finally
        {
            _tracing = outer;
        }
    }

    /// <summary>Where a skill's line ends: on a character or, without a target, on an obstacle.</summary>
    protected readonly record struct Landing(SceneObject Surface, Vector2 Point, QuillfenCharacter? Target)
    {
        /// <summary>The line met nothing at all, and so counts as reaching the rival.</summary>
        public bool IsAssumed { get; init; }

        public Vector2 LocalPoint => Surface.ToLocal(Point);
    }
}
