namespace Brantle.Game.Content;

/// <summary>The look that the offers share: the goods in a spotlight on the left, the pitch on the right.</summary>
static class OfferKit
{
    public const float PictureX = -214;
    public const float PitchWidth = 400;

    /// <summary>The middle of what the ribbon leaves of the panel.</summary>
    public const float BodyY = -12;

    public static readonly Vector2 Size = new(820, 460);

    /// <summary>A dialog for one use, with a cross that closes it.</summary>
    public static SceneObject Dialog<T>(string name, string title, Tone tone, Func<T, SceneObject[]> content)
        where T : Component, new() =>
        Kit.Dialog<T>(name, title, offer => [.. content(offer), Kit.Close(offer.Object.Need<Popup>(), popup => popup.hide())],
            Size, tone, Closing.Destroys);

    /// <summary>A picture that floats in a sunburst on a coloured card.</summary>
    public static SceneObject Spotlight(string picture, Tone tone, float width = 320, float height = 356)
    {
        var reach = Math.Min(width, height);
        return Kit.Surface("Spotlight", Skin.Card(tone), width, height,
            Scenery.Rays(reach - 8, Theme.Cream.WithAlpha(0.6f)),
            Kit.Picture("Picture", picture, reach * 0.78f, reach * 0.78f).Playing(Motion.Bob(reach / 60)),
            Sparkles(reach * 0.42f));
    }

    /// <summary>A light ground for a dark figure.</summary>
    public static SceneObject Showcase(float width, float height, SceneObject figure) =>
        Kit.Surface("Showcase", Skin.Showcase, width, height, Scenery.Rays(Math.Min(width, height) - 8), figure);

    /// <summary>A tilted label on its parent's upper-left corner.</summary>
    public static SceneObject Sticker(string text, float width) =>
        Kit.Surface("Sticker", Skin.Chip, width, 54, Kit.Text("Text", text, 30, width - 16))
            .Tinted(Theme.Coral).Anchored(Anchor.TopLeft, width / 2 - 16, -24).Turned(12).Playing(Motion.Pulse);

    public static SceneObject Pitch(params SceneObject[] lines) => Kit.Column("Pitch", 14, lines).At(174, BodyY);

    public static SceneObject Headline(string text) => Kit.Text("Headline", text, 36, PitchWidth).Tinted(Theme.Gold);

    /// <summary>One good thing about an offer: an "Icon" and a "Text".</summary>
    public static SceneObject Perk(Icon icon, string text) =>
        Perk(icon, Kit.Paragraph("Text", text, PitchWidth - 96, 68).Aligned(Anchor.Left));

    public static SceneObject Perk(Icon icon, params SceneObject[] words) => Kit.Surface("Perk", Skin.Well, PitchWidth, 76,
        Kit.Glyph(icon, 54).Anchored(Anchor.Left, 42),
        Kit.Row("Words", 8, words).Aligned(Anchor.Left).Pinned(Anchor.Left, 82));

    /// <summary>The button that takes an offer.</summary>
    public static SceneObject Take(string caption, Icon icon, Tone tone = Tone.Gold) =>
        Kit.Box("Take", PitchWidth, 96, Kit.Button(caption, tone, icon, 360, 80).At(0, -6)).Playing(Motion.Pulse);

    static SceneObject Sparkles(float radius) => new SceneObject("Sparkles").With(new ParticleEmitter
    {
        Sprite = Icon.Star.Sprite(),
        Rate = 3,
        Loops = true,
        Lifetime = 1.4f,
        Radius = radius,
        Speed = (4, 14),
        Size = (16, 28),
        EndScale = 0,
        Spin = 90,
        RealTime = true,
    });
}
