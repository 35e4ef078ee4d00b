namespace Brantle.Game;

/// <summary>Pictures that are named by data, and so may be missing.</summary>
public static class OptionalPicture
{
    /// <summary>Shows a sprite or, with none, nothing rather than a blank box.</summary>
    public static void Show(this Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}
