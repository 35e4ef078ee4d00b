namespace Brantle.Game;

/// <summary>An area that holds one computer opponent at a time while it is on. Its first child is their template.</summary>
public sealed class AutomaticSpawnController : Component
{
    const float ReplacementDelay = 2;
    const int PlacementRetries = 10;
    const int KillsBeforeMoving = 3;
    const int OneMoverIn = 7;
    const float SuperHealthScale = 1.5f;

    public SceneObject automaticQuillfen = null!;

    /// <summary>The least and the most seconds of single opponents before a pair.</summary>
    public Vector2 TwoStickmanPeriodRange = new(0, 60);

    public Curve TwoStickanPeriodCurve = Curve.Linear;
    public StickmanDieEvent dieEvent = new();
    public StickmanEvent onNewStickman = new();
    public StickmanEvent onAStickmanDie = new();
    public SceneObject? moveableStickmanPoint;

    /// <summary>Makes new opponents passive targets that stand where the template does.</summary>
    public bool forGuide;

    /// <summary>The kill count by which the kind of opponent is chosen.</summary>
    public int Difficulity;

    public bool isMove = true;
    public bool Spawning;
    public Vector2 originPosition;
    public SceneObject? currentStickman;

    public RandomStickmanParameter[] StickmanScoreRange =
    [
        new((0, 2), new(20, 3, 0, 3, 0, 0, 0, 0)),
        new((3, 20), new(20, 5, 0.5f, 5, 1, 1, 0, 1)),
        new((20, 1_000_000), new(20, 20, 4, 20, 8, 8, 0, 4)),
    ];

    public string[] automaticStickmanList =
    [
        "Bowman", "Spearman", "Snowboy", "StickmanKnife",
        "StickmanBigArrow", "StickmanMagicCard", "StickmanAxe", "StickmanGrenade",
    ];

    protected override void OnCreate()
    {
        automaticQuillfen = Object.Children[0];
        moveableStickmanPoint = Object.Find(Patrol.PathName);

        // Built as the match opens, rather than each in the middle of the fight in which that kind first comes.
        foreach (var kind in automaticStickmanList) Template.Find(kind);
    }

    public void Spawn(bool isSpawn)
    {
        if (Spawning == isSpawn) return;
        StopRoutines();
        Spawning = isSpawn;
        spawnQuillfen();
    }

    /// <summary>Toughens the opponents to come; false when that has been done already.</summary>
    public bool superHealth()
    {
        var template = automaticQuillfen.Need<StickmanUpdater>();
        if (template.healthScale != 1) return false;
        template.healthScale = SuperHealthScale;
        return true;
    }

    public void setOriginPosition()
    {
        if (currentStickman.IsAlive()) currentStickman.Position = originPosition;
    }

    public string GetStickman(int Score)
    {
        var row = Array.Find(StickmanScoreRange, row => Score >= row.ScoreRange.First && Score <= row.ScoreRange.Last);
        return automaticStickmanList[row?.StickmanRatio.GetRandomIndex() ?? 0];
    }

    public static List<UiRect> getChildrens(SceneObject parent) => [.. parent.Children.Select(child => child.Rect)];

    void spawnQuillfen()
    {
        if (!Spawning) return;
        var spot = FreeSpot();
        var holder = automaticQuillfen.Clone(Object).Need<StickmanUpdater>();
        holder.stickmanName = GetStickman(Difficulity);
        holder.Object.Active = true;
        originPosition = holder.Object.Position;

        if (forGuide) holder.Object.Below<AutomaticStickmanController>()?.Remove();
        else holder.Object.Position = spot - Object.VectorToWorld(automaticQuillfen.Rect.Area.Center);

        holder.onDie.Add(() =>
        {
            dieEvent.Invoke(holder.stickman);
            oldQuillfenDie(holder);
            onAStickmanDie.Invoke(holder);
        });
        if (isMove && Difficulity >= KillsBeforeMoving && Rng.Integer(0, OneMoverIn) == 0) Patrol.Start(holder);

        currentStickman = holder.Object;
        onNewStickman.Invoke(holder);
    }

    void oldQuillfenDie(StickmanUpdater holder)
    {
        if (holder.Object.Get<MovableObject>() is { } mover)
        {
            mover.Remove();
            holder.Object.AllBelow<Tween>().ForEach(tween => tween.Remove());
        }
        StartRoutine(UniGOFunc.delayRoutine(spawnQuillfen, ReplacementDelay));
    }

    /// <summary>A random centre for an opponent inside the area and, if a few draws find one, clear of all the others.</summary>
    Vector2 FreeSpot()
    {
        var (area, template) = (Rect.WorldArea, automaticQuillfen.Rect);
        var half = Vector2.Abs(Object.VectorToWorld(template.Size / 2));
        var taken = Scenes.FindAll<AutomaticSpawnController>()
            .SelectMany(spawner => spawner.Object.Children)
            .Where(child => child.Active && child.Get<StickmanUpdater>() is not null)
            .Select(child => child.Rect.WorldArea)
            .ToList();

        for (var retries = 0; ; retries++)
        {
            var (low, high) = (area.Min + half, area.Max - half);
            var spot = new Vector2(Rng.Range(low.X, high.X), Rng.Range(low.Y, high.Y));
            var offset = spot - automaticQuillfen.Position;
            var candidate = template.WorldArea.Shifted(offset.X, offset.Y);
            if (retries == PlacementRetries || !taken.Exists(candidate.Overlaps)) return spot;
        }
    }

    /// <summary>A hook that names a character and its projectile.</summary>
    public sealed class ArrowShotEvent : Hook<QuillfenCharacter, ArrowController>;
}
