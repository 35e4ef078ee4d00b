namespace Brantle.Game;

/// <summary>Marks a weapon set: 0 is the normal one and 1 the super one.</summary>
public sealed class WeaponIdentifier : Component
{
    public int identifier;
}
