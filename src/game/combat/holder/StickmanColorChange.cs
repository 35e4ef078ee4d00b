namespace Brantle.Game;

/// <summary>On a part of an armor's template: the colour that the wearer's limbs take from that part down.</summary>
public sealed class StickmanColorChange : Component
{
    public int order;

    /// <summary>A wholly transparent colour hides the limbs.</summary>
    public Color color;

    public bool validate;

    public void ApplyColor(SceneObject target)
    {
        foreach (var image in target.AllBelow<Image>(includeInactive: true))
        {
            if (image.Sprite?.Name is not ("stick" or "stickround")) continue;
            image.Enabled = color.A != 0;
            if (image.Enabled) image.Color = color;
        }
    }
}
