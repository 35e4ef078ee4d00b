namespace Brantle.Game;

/// <summary>Marks the diamond panel.</summary>
public sealed class ShopDiamondController : Component;
