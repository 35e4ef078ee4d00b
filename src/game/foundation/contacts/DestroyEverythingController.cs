/*
 * Destroys the other object when a contact starts, whether by trigger or by collision.
 */
namespace Brantle.Game;

/// <summary>Destroys whatever touches it.</summary>
public sealed class DestroyEverythingController : Component, ITriggerListener, ICollisionListener
{
    public void OnTriggerEnter(Collider other) => other.Object.Destroy();

    /// <summary>
    /// The body's object goes first, since the collider may sit on a different one.
    /// </summary>
    public void OnCollisionEnter(Contact contact) => (contact.OtherBody?.Object ?? contact.Other.Object).Destroy();
}
