/*
 * Lists base and bonus diamonds per pack; cells pick rows by index.
 */
namespace Brantle.Game;

/// <summary>The diamond packs.</summary>
public static class ShopDiamondPref
{
    public static GlobalCoinFunction.ShopDiamondInformation diamonds { get; } =
        new([new(200, 0), new(500, 25), new(1000, 100), new(2500, 375), new(10000, 2000)]);
}
