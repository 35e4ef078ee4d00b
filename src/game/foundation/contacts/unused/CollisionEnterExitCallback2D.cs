/*
 * Forwards the start and end of a collision through the inherited Relay filter, sharing its hook
 * type with CollisionCallback2D so that handlers fit both.
 */
namespace Brantle.Game;

/// <summary>Relays the start and the end of a collision.</summary>
public sealed class CollisionEnterExitCallback2D : ColliderCallbackInterface, ICollisionListener
{
    public CollisionCallback2D.CollisionEvent2D onCollisionEnter = new();
    public CollisionCallback2D.CollisionEvent2D onCollisionExit = new();

    public void OnCollisionEnter(Contact contact) => Relay(onCollisionEnter, contact);

    public void OnCollisionExit(Contact contact) => Relay(onCollisionExit, contact);
}
