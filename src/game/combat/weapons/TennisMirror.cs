/*
 * After a mirror hit the routine waits, schedules the end of the object, disarms the projectile
 * and sends the body off at a reflected, much reduced speed.
 */
namespace Brantle.Game;

/// <summary>Lets a ball that has hit bounce away, where another projectile would stay stuck.</summary>
public sealed class TennisMirror : Component
{
    const float Rebound = 0.07f;

    public void beMirror(float damage, ArrowController controller, Contact coll) => StartRoutine(Bounce(controller, coll));

    IEnumerator<Wait> Bounce(ArrowController projectile, Contact contact)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0);
        // The delay is read before Disarm removes the component that holds it.
        Object.Destroy(projectile.destroyDelay);
        StageMoves.Disarm(projectile);

        var body = Object.Need<Body>();
        var surface = new Vector2(contact.Normal.Y, contact.Normal.X);
        // Reflecting about a unit vector keeps the length: with a gravity scale of 2, a contact at
        // 500 leaves at 500 * 0.07 * 2 = 70.
        body.Velocity = Vector2.Reflect(contact.RelativeVelocity * Rebound * body.GravityScale, surface);
        body.Simulated = true;
        Remove();
    }
}
