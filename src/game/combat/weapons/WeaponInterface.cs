namespace Brantle.Game;

/// <summary>Marks an object as a weapon.</summary>
public sealed class WeaponInterface : Component;
