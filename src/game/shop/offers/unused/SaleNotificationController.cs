namespace Brantle.Game;

/// <summary>Marks a screen on which a sale may be announced. It has no behaviour.</summary>
public sealed class SaleNotificationController : Component;
