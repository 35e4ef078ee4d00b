/*
 * Drives a body by velocity and copies its position to the StickmanUpdater's object each frame,
 * while walk and stopWalk switch the archer's gait. setMovable chooses the stickman and places the
 * body on it, so that following starts without a jump.
 */
namespace Brantle.Game;

/// <summary>Walks a stickman: a body below the mover does the moving, and the holder follows it.</summary>
public sealed class StickmanMover : Component
{
    public Body rigidBody = null!;
    public SceneObject? stickman;
    public StickmanUpdater? stickmanUpdater;
    public bool moving;

    /// <summary>
    /// Null while the holder is inactive or its archer dead; the body can still move, but the
    /// figure neither follows nor animates.
    /// </summary>
    QuillfenController? Walker =>
        stickmanUpdater is { Object.ActiveInScene: true, stickman.archer: { alive: true } archer } ? archer : null;

    protected override void OnCreate()
    {
        // Comes before setMovable, which may write the body's position.
        rigidBody = Object.Below<Body>()!;
        setMovable(stickman);
    }

    protected override void OnUpdate()
    {
        if (Walker is not null) stickmanUpdater!.Object.Position = rigidBody.Object.Position;
    }

    public void walk(float speed)
    {
        (moving, rigidBody.Velocity) = (true, new(speed, 0));
        if (speed >= 0) Walker?.walkToWard();
        else Walker?.walkBackWard();
    }

    public void stopWalk()
    {
        (moving, rigidBody.Velocity) = (false, Vector2.Zero);
        Walker?.walkStop();
    }

    public void setMovable(SceneObject? stickman)
    {
        this.stickman = stickman;
        stickmanUpdater = stickman?.Below<StickmanUpdater>(includeInactive: true);
        resetPosition();
    }

    public void resetPosition()
    {
        if (stickmanUpdater.IsAlive()) rigidBody.Object.Position = stickmanUpdater.Object.Position;
    }

    /// <summary>
    /// Has no end of its own, and shifts the mover's object without touching the body's velocity.
    /// </summary>
    public IEnumerator<Wait> moveBy(float speed)
    {
        while (true)
        {
            Object.Position += new Vector2(speed * Time.Delta, 0);
            yield return Wait.Frame;
        }
    }
}
