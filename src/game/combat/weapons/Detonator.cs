namespace Brantle.Game;

/// <summary>Puts a blast in the place of a projectile that has landed.</summary>
public sealed class Detonator : Component
{
    // Long enough for the blast to start, and so to leave the projectile.
    const float LingerSeconds = 2 * Time.Step;

    /// <summary>Inactive.</summary>
    public SceneObject Blast = null!;

    public SceneObject Casing = null!;

    public void GoOff(ArrowController projectile, Contact contact)
    {
        (Blast.Active, Casing.Active) = (true, false);
        Object.Destroy(LingerSeconds);
        // A projectile sounds its own hit only on a body.
        if (contact.Other.Object.Above<QuillfenCharacter>() is null) SoundManager.Instance.PlaySound(projectile.arrowFixedSound);
    }
}
