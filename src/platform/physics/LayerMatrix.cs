namespace Brantle.Platform;

/// <summary>
/// The names of the layers and which of them meet, as an asset named <see cref="AssetName"/>. Without one, all layers meet.
/// </summary>
public sealed class LayerMatrix
{
    public const string AssetName = "Layers";

    const int LayerCount = 32;

    readonly string?[] _names = new string?[LayerCount];
    readonly int[] _masks = new int[LayerCount];

    internal static LayerMatrix Open
    {
        get
        {
            var matrix = new LayerMatrix();
            Array.Fill(matrix._masks, Physics.AllLayers);
            return matrix;
        }
    }

    /// <summary>Names a layer and lets it meet others, both ways round.</summary>
    public LayerMatrix Layer(int number, string name, params ReadOnlySpan<int> meets)
    {
        _names[number] = name;
        foreach (var other in meets)
        {
            _masks[number] |= 1 << other;
            _masks[other] |= 1 << number;
        }
        return this;
    }

    internal int NumberOf(string name) => Array.IndexOf(_names, name);

    internal bool Meet(int a, int b) => (_masks[a] >> b & 1) != 0;
}
