namespace Brantle.Game;

/// <summary>Marks the chest panel.</summary>
public sealed class ShopChestController : Component;
