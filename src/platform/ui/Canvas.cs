namespace Brantle.Platform;

/// <summary>
/// A layer of the picture. Canvases are drawn from the lowest sorting order up and take the pointer from the top down.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The order in which objects outside every canvas are drawn.</summary>
    public const int LooseOrder = 5;

    public int SortingOrder { get; set; }
}
