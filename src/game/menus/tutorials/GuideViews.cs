namespace Brantle.Game;

/// <summary>Marks the hint of the aiming step.</summary>
public sealed class AimingGuideViewController : Component;

/// <summary>Marks the hint of the bomb step.</summary>
public sealed class BoomGuideViewController : Component;

/// <summary>Marks the hint of the super-arrow step.</summary>
public sealed class SuperDamageGuideViewController : Component;
