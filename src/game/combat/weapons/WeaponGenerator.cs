namespace Brantle.Game;

/// <summary>Where a projectile leaves the weapon. It is hidden from the release until the reload.</summary>
public sealed class WeaponGenerator : Component
{
    public float angleOffset;
    public UiRect arrowTemplate = null!;

    /// <summary>Set on the points of a weapon that is being replaced, which linger until the end of the frame.</summary>
    public bool Destroyed;

    public UiRect rectTransform => Rect;
}
