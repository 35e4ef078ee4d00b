/*
 * Throws a part off the stickman once QuillfenCharacter.die enables it, which is what lets OnStart
 * run. Without a template the part itself leaves the rig; with one, a clone takes its place and
 * the part is destroyed at once. Only the first path raises onBreakOut.
 */
namespace Brantle.Game;

/// <summary>A part that flies off a dying stickman. It is disabled until then.</summary>
public sealed class ObjectBreakout : Component
{
    public float destroytime;
    public Vector2 breakForceMin;
    public Vector2 breakForceMax;

    /// <summary>A stand-in that flies instead of the part itself.</summary>
    public UiRect? updateTemplate;

    public Hook onBreakOut = new();

    protected override void OnStart()
    {
        if (updateTemplate is null) FlyOff();
        else SwapFor(updateTemplate);
    }

    /// <summary>
    /// One draw serves both axes: from (100, 200) to (300, 400), a draw of 0.5 gives (200, 300), or
    /// (-200, 300) on a mirrored part.
    /// </summary>
    public Vector2 getForce() =>
        Vector2.Lerp(breakForceMin, breakForceMax, Rng.Value) * new Vector2(Maths.Sign(Object.Scale.X), 1);

    public void Destroy(SceneObject target) => target.Destroy();

    static void Throw(Body body, Vector2 impulse)
    {
        (body.Kind, body.Constraints, body.Simulated) = (BodyKind.Dynamic, BodyConstraints.None, true);
        body.AddImpulse(impulse);
    }

    void FlyOff()
    {
        if (Object.Get<Body>() is { } body)
        {
            Object.MoveToCanvas();
            Throw(body, getForce().Rotated(Object.Angle));
        }
        Object.Destroy(destroytime);
        onBreakOut.Invoke();
    }

    void SwapFor(UiRect template)
    {
        var copy = template.Object.Clone(Object.NearestCanvas());
        copy.Angle = Object.Angle;
        // Lines up the centres rather than the origins, which may sit at different points of the
        // two rectangles.
        copy.Position += Rect.WorldCenter - copy.Rect.WorldCenter;
        // Otherwise the move just made would be drawn as a streak.
        foreach (var trail in copy.AllBelow<Trail>()) trail.Clear();
        if (copy.Get<Body>() is { } body) Throw(body, getForce());
        copy.Destroy(destroytime);
        Object.Destroy();
    }
}
