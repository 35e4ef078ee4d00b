namespace Brantle.Game;

/// <summary>Marks a screen on which an armor may be offered. It has no behaviour.</summary>
public sealed class BuyArmorNotificationShow : Component;
