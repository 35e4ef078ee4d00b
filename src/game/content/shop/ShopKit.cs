namespace Brantle.Game.Content;

/// <summary>The pieces that the shop's cards have in common.</summary>
static class ShopKit
{
    public const float Gap = 12;
    public const float ButtonHeight = 56;

    /// <summary>The room that a panel has for its goods.</summary>
    public static readonly Vector2 Shelf = new(906, 516);

    static readonly Color TooDear = Color.Hex(0xffb3b0);

    static readonly Sprite Halo = Sprite.Drawn("halo", (painter, area) =>
    {
        foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.41f, 0.31f])
            painter.Circle(area.Center, area.Width * share, Color.White.WithAlpha(0.13f));
    });

    /// <summary>A card that takes its share of the shelf when that is divided into columns and rows.</summary>
    public static SceneObject Cell(string name, int columns, int rows, params IEnumerable<SceneObject> children) =>
        Kit.Card(name, (Shelf.X - Gap) / columns - Gap, (Shelf.Y - Gap) / rows - Gap, children);

    /// <summary>Rings of light to stand behind a picture.</summary>
    public static SceneObject Glow(float size, Color color) => Kit.Surface("Glow", Halo, size, size).Tinted(color);

    /// <summary>Hangs an object by its middle at a distance below its card's top edge.</summary>
    public static SceneObject Down(this SceneObject part, float distance, float x = 0) => part.Anchored(Anchor.Top, x, -distance);

    /// <summary>Puts a button on its card's lower edge.</summary>
    public static SceneObject AtFoot(this SceneObject button, float x = 0) =>
        button.Anchored(Anchor.Bottom, x, button.Rect.Height / 2 + 17);

    /// <summary>The face of a buy button, with the label "Text". It is grey while the wallet falls short.</summary>
    public static SceneObject Price(string name, Currency currency, float width, int price = 0, float textSize = 23)
    {
        var (tone, icon) = currency == Currency.Coins ? (Tone.Gold, Icon.Coin) : (Tone.Sky, Icon.Diamond);
        var face = Face(name, tone, icon, Digits.Of(price), width, textSize);
        return face.With(new PriceTag
        {
            currency = currency,
            Price = price,
            face = face.Need<Image>(),
            affordableFace = Skin.Button(tone),
            shortFace = Skin.Button(Tone.Grey),
            amount = face.Child<Label>("Text"),
            affordableColor = Theme.Cream,
            shortColor = TooDear,
        });
    }

    /// <summary>The look of a button, with an "Icon" and a "Text" of a chosen size.</summary>
    public static SceneObject Face(string name, Tone tone, Icon icon, string text, float width, float textSize) =>
        Kit.Surface(name, Skin.Button(tone), width, ButtonHeight,
            Kit.Glyph(icon, textSize * 1.45f), Kit.Text("Text", text, textSize))
        .With(new Layout { Spacing = textSize / 6, Shift = new(0, Skin.LipOf(ButtonHeight) / 2) });

    /// <summary>The button of a pack or a package, which costs nothing.</summary>
    public static SceneObject GetButton(float width) => Kit.Button("Get", Tone.Primary, width: width, height: 48);

    public static SceneObject WatchButton(float width) => Kit.Button("Watch", Tone.Sky, Icon.Video, width, 48);

    /// <summary>A dark strip with an "Icon" and a "Text" that says one thing about the goods.</summary>
    public static SceneObject Fact(string name, Icon icon, string text, float width, float textSize = 19) =>
        Kit.Surface(name, Skin.Well, width, 42,
            Kit.Glyph(icon, 32).Anchored(Anchor.Left, 24),
            Kit.Text("Text", text, textSize, width - 54).Aligned(Anchor.Left).Pinned(Anchor.Left, 46));

    /// <summary>A small slanted label on a card's upper-right corner.</summary>
    public static SceneObject Sticker(string name, string text, float width) =>
        Kit.Surface(name, Skin.Chip, width, 32, Kit.Text("Text", text, 16, width - 12))
            .Tinted(Theme.Coral).Anchored(Anchor.TopRight, -width / 2 - 2, -17).Turned(-6);
}
