namespace Brantle.Platform;

/// <summary>
/// Hides whatever its object's children draw outside the object's rectangle, from the eye and from the pointer.
/// </summary>
public sealed class Mask : Component;
