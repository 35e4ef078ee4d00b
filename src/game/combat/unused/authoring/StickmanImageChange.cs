namespace Brantle.Game;

/// <summary>Swaps a rig's part pictures between free-standing sprites and images that stretch over their parents.</summary>
public sealed class StickmanImageChange : AuthoringTool
{
    public const string SpritePart = "Stickman Part Image";
    public const string CanvasPart = "IIIIIII";

    public Color color = Color.White;

    public void SetStickmanImage() => Replace([CanvasPart], SpritePart, static (sprite, holder) =>
    {
        // Only the middle of the sprite stretches, so its thickness comes from its scale and its ends stay round.
        var (own, size) = (sprite.Size, holder.Size);
        var length = size.X + size.Y;
        var scale = size.X > size.Y ? size.Y / own.Y : size.X / own.X;
        sprite.Size = size.X > size.Y ? own with { X = length / scale } : own with { Y = length / scale };
        sprite.Object.LocalScale *= scale;
        (sprite.Object.LocalPosition, sprite.Object.LocalAngle) = (holder.Area.Center, 0);
    });

    public void SetCanvasImage() => Replace([SpritePart, SpritePart + "(Clone)"], CanvasPart, static (image, _) =>
    {
        (image.AnchorMin, image.AnchorMax) = (Vector2.Zero, Vector2.One);
        image.SetOffsets(default, default);
    });

    void Replace(string[] names, string template, Action<UiRect, UiRect> fit)
    {
        foreach (var old in Object.Subtree().Where(part => names.Contains(part.Name)))
        {
            var fresh = Template.Load(template).Clone(old.Parent);
            fit(fresh.Rect, old.Parent!.Rect);
            foreach (var image in fresh.AllBelow<Image>()) image.Color = color;
            old.Destroy();
        }
    }
}
