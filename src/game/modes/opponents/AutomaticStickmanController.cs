/*
 * Makes a computer opponent shoot at a character of another layer. OnStart takes the archer from
 * its holder, wires its death and freezing, and starts a repeating call to orderShot. Each order
 * picks a rival, force and aim, decides whether the shot is meant to hit, and starts the Shoot
 * routine, which raises the bow, pulls it and releases after a hold. Freezing cancels both the
 * timer and a shot in progress, and unfreezing starts the timer afresh.
 */
namespace Brantle.Game;

/// <summary>The mind of a computer opponent: it shoots on a timer, and means to hit only every few shots.</summary>
public sealed class AutomaticStickmanController : Component
{
    const float FirstShotDelay = 0.5f;
    const float StandardLoadingTime = 0.2f;
    const float StartDelay = 1;
    const float FullRaiseTime = 0.5f;
    const float PullTime = 0.3f;
    const float HoldTime = 1;
    const float LevelAim = 0.5f;
    const float LowestCardAim = 0.12f;
    const float HighestCardAim = 0.35f;
    const float HighGround = 100;
    const float AimedShot = 1;
    const float Miss = -1;
    /// <summary>
    /// Passed to bowling in place of the value that the call leaves alone, so raising and pulling
    /// can be animated separately.
    /// </summary>
    const float Unchanged = -1;

    /// <summary>The fewest shots from one aimed shot to the next, for every opponent.</summary>
    public static readonly PerLaunch<int> perfectShotCountMin = new(() => Difficulty.Opening.ShotsMin);

    /// <summary>One more than the most shots from one aimed shot to the next.</summary>
    public static readonly PerLaunch<int> perfectShotCountMax = new(() => Difficulty.Opening.ShotsMax);

    /// <summary>The seconds between the shots of a weapon that reloads in the standard time.</summary>
    public static readonly PerLaunch<float> shootDelay = new(() => Difficulty.Opening.Delay);

    public float minForce = 200;
    /// <summary>
    /// A span added to minForce rather than a ceiling: 200 and 400 give forces from 200 to 600.
    /// </summary>
    public float maxForce = 400;
    public float minNAngle = 0.3f;
    public float maxNAngle = 1;
    public float minimumAngle = -50.1f;
    public float maximumAngle = 49.9f;
    public int rivalPerfectShotCount = 3;
    /// <summary>
    /// Starts at 1 because it numbers the shot about to be made, not those already made.
    /// </summary>
    public int currentRivalPerfaceShotCount = 1;
    public StickmanUpdater stickmanUpdater = null!;
    public QuillfenCharacter archer = null!;
    public string[] rivalsTag = [];
    public QuillfenCharacter? rival;
    public Hook onDie = new();
    public int shotCount;

    // Made once, rather than for every shot.
    Action<float>? _bowing;
    Action<float>? _pulling;

    protected override void OnStart()
    {
        archer = stickmanUpdater.stickman;
        archer.onDie.Wire(this, shooter => shooter.Die());
        updateRival();
        DrawRivalPerfectShotCount();
        orderShootable();
        archer.onFreeze.Wire(this, shooter => shooter.orderFreeze());
        archer.onUnfreeze.Wire(this, shooter => shooter.orderShootable());
    }

    public void orderShootable()
    {
        // Clears the earlier schedule first, so repeated calls do not stack several timers.
        orderFreeze();
        // A weapon that loads in 0.4 seconds, twice the standard, shoots half as often. The period
        // is fixed here, so a later change of shootDelay reaches this opponent only when it is
        // ordered again.
        CallRepeating(FirstShotDelay, shootDelay.Value * archer.archer.arrowLoadingTime / StandardLoadingTime, orderShot);
    }

    public void orderFreeze()
    {
        StopRoutines();
        CancelCalls();
    }

    public void orderShot()
    {
        // Only scenes with this name part depend on the playing flag; elsewhere opponents shoot
        // regardless.
        if (Scenes.ActiveName.Contains("PlayingScene") && !PlayingSceneController.playing.Value) return;
        // Looked up again for each shot, since the player may have been replaced after a revive.
        updateRival();
        if (rival is null) return;

        var force = minForce + Rng.Value * maxForce;
        var aim = ChooseAim(rival);
        shotCount++;
        StartRoutine(Shoot(aim, force, rival.archer, IsAimedShotDue() ? AimedShot : Miss));
    }

    /// <summary>
    /// The point to shoot at: on the target for a <paramref name="randomHit"/> of 1, up to its own height above or below it
    /// for -1, and anywhere along its path if it moves.
    /// </summary>
    public static Vector2 getRandomPosition(UiRect target, float randomHit)
    {
        var area = target.WorldArea;
        // For a target on a patrol, randomHit is ignored: the point lies anywhere between the
        // first two path points, raised by half the target's height.
        if (target.Object.Above<MovableObject>()?.Object.Parent?.Find(Patrol.PathName) is { Children: [var from, var to, ..] })
            return Vector2.Lerp(from.Position, to.Position, Rng.Value) + new Vector2(0, area.Height / 2);

        // The share runs from 0 at the bottom of the target to 1 at its top. A hit of 1 gives 0 to
        // 1, while -1 first gives -1 to 1.
        var share = randomHit >= 0 ? 0.5f + Rng.Range(-randomHit, randomHit) / 2 : Rng.Range(randomHit, -randomHit);
        // Moves the upper half of the misses over the head: on a target from 0 to 100, a draw of
        // -0.3 lands at -30 and one of 0.3 at 130.
        if (randomHit < 0 && share >= 0) share++;
        return target.Object.Position with { Y = float.Lerp(area.Min.Y, area.Max.Y, share) };
    }

    public float normalizedToAngle(float normalizedAngle)
    {
        // With the default limits an aim of 0.5 gives -0.1 degrees, almost level; an archer
        // mirrored to face the other way gets 180.1.
        var angle = Maths.Lerp(minimumAngle, maximumAngle, normalizedAngle);
        return archer.archer.Object.Scale.X < 0 ? 180 - angle : angle;
    }

    public void bowingUpdate(float value) => archer.archer.bowling(Unchanged, value);

    public void pullingUpdate(float value) => archer.archer.bowling(value, Unchanged);

    public static Vector2 getForceByVector(Vector2 direction, Vector2 destination, Vector2 acceleration) =>
        ArrowController.getForceByVector(direction, destination, acceleration);

    public static List<SceneObject> getAllChildByName(IEnumerable<SceneObject> objects, string name, bool allCorrect) =>
        DragConsoleController.getAllChildByName(objects, name, allCorrect);

    void updateRival() => rival = Scenes.Find<QuillfenCharacter, int>(
        archer.Object.Layer, static (other, ownLayer) => other.Object.Layer != ownLayer);

    float ChooseAim(QuillfenCharacter target)
    {
        if (archer.Object.Name.Contains("MagicCard")) return Rng.Range(LowestCardAim, HighestCardAim);

        var isTargetFarBelow = target.archer.Object.Position.Y < archer.Object.Position.Y - HighGround;
        var standsHigh = !Moves(archer) && archer.Object.LocalPosition.Y > HighGround;
        // Only a high, unmoving shooter or a far lower, unmoving target gets a random angle; the
        // rest shoot level.
        return standsHigh || (isTargetFarBelow && !Moves(target)) ? Rng.Range(minNAngle, maxNAngle) : LevelAim;

        static bool Moves(QuillfenCharacter character) => character.Object.Above<MovableObject>() is not null;
    }

    bool IsAimedShotDue()
    {
        // The limit is redrawn for every shot and its upper bound is excluded. With 3 and 5, the
        // first two shots never qualify, the third does if 3 is drawn, and the fourth always does.
        var isDue = currentRivalPerfaceShotCount >= Rng.Integer(perfectShotCountMin.Value, perfectShotCountMax.Value);
        currentRivalPerfaceShotCount = isDue ? 1 : currentRivalPerfaceShotCount + 1;
        if (isDue) DrawRivalPerfectShotCount();
        return isDue;
    }

    void DrawRivalPerfectShotCount() =>
        rivalPerfectShotCount = Rng.Integer(Difficulty.Opening.ShotsMin, Difficulty.Opening.ShotsMax);

    IEnumerator<Wait> Shoot(float aim, float force, QuillfenController target, float randomHit)
    {
        // An aim of 0.5 takes 0.25 seconds to raise, so the release comes 1 + 0.25 + 0.3 + 1 =
        // 2.55 seconds after the order.
        yield return Wait.Seconds(StartDelay);
        var raiseTime = aim * FullRaiseTime;
        Tween.Value(Object, archer.automaticStickmanStartBowing, aim, raiseTime, _bowing ??= bowingUpdate);
        Tween.Value(Object, 0, 1, PullTime, _pulling ??= pullingUpdate).Delayed(raiseTime);

        yield return Wait.Seconds(raiseTime + PullTime + HoldTime);
        // The point is chosen at release, so it follows a rival that has moved since the order; a
        // rival that is gone leaves no point, marked by NaN.
        var point = target.IsAlive() ? getRandomPosition(target.Rect, randomHit) : new(float.NaN);
        archer.archer.shot(force, normalizedToAngle(aim), point);
    }

    void Die()
    {
        onDie.Invoke();
        Remove();
    }
}
