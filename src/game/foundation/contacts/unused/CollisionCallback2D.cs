/*
 * Forwards the three phases of a collision to its hooks through the inherited Relay, which applies
 * the accept and ignore lists and hands on this object together with the contact.
 */
namespace Brantle.Game;

/// <summary>Relays the start, every step and the end of a collision.</summary>
public sealed class CollisionCallback2D : ColliderCallbackInterface, ICollisionListener
{
    public CollisionEvent2D onCollisionEnter = new();
    public CollisionEvent2D onCollisionStay = new();
    public CollisionEvent2D onCollisionExit = new();

    public void OnCollisionEnter(Contact contact) => Relay(onCollisionEnter, contact);

    public void OnCollisionStay(Contact contact) => Relay(onCollisionStay, contact);

    public void OnCollisionExit(Contact contact) => Relay(onCollisionExit, contact);

    public sealed class CollisionEvent2D : Hook<SceneObject, Contact>;
}
