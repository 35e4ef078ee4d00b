namespace Brantle.Game.Content;

/// <summary>The pieces from which every screen is made. This file holds the still ones: grounds, pictures and texts.</summary>
static partial class Kit
{
    /// <summary>A layer the size of the stage; see <see cref="Order"/>.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Sized(Screen.Stage.Width, Screen.Stage.Height).With(new Canvas { SortingOrder = order })
            .Holding(children);

    /// <summary>An unseen rectangle that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Stretched().Holding(children);

    /// <summary>An unseen rectangle over the whole window: what is pinned to it keeps to the window's edges.</summary>
    public static SceneObject Edges(params IEnumerable<SceneObject> children) => Group("Edges", children).With(new FillScreen());

    /// <summary>An unseen rectangle of a size.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Sized(width, height).Holding(children);

    /// <summary>A <see cref="Skin"/>, or any sprite, stretched over a rectangle.</summary>
    public static SceneObject Surface(
        string name, Sprite? skin, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height).With(new Image { Sprite = skin }).Holding(children);

    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Skin.Panel, width, height, children).Solid();

    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Skin.Card(Tone.Dusk), width, height, children);

    /// <summary>A picture, such as "shop/gift", fitted into a box without distortion.</summary>
    public static SceneObject Picture(string name, string picture, float width, float height) =>
        Picture(name, Sprite.Load(picture), width, height);

    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = sprite, KeepsShape = true });

    public static SceneObject Glyph(Icon icon, float size, string name = "Icon") => Picture(name, icon.Sprite(), size, size);

    /// <summary>
    /// One line of heavy cream letters with an ink outline. Without a width it is as wide as its text, in a row too.
    /// </summary>
    public static SceneObject Text(string name, string text, float size, float? width = null)
    {
        var label = new Label
        {
            Text = text,
            Size = size,
            Color = Theme.Cream,
            Outline = Math.Max(2, size * 0.085f),
            OutlineColor = Theme.Ink,
            Drop = size * 0.06f,
            HugsText = width is null,
        };
        return Box(name, width ?? 0, size * 1.3f).With(label).Sized(width ?? label.TextWidth, size * 1.3f);
    }

    /// <summary>Running text on a panel, wrapped in a box.</summary>
    public static SceneObject Paragraph(string name, string text, float width, float height, float size = 22) =>
        Box(name, width, height).With(
            new Label { Text = text, Size = size, Weight = Weight.Plain, Color = Theme.Cream, Wraps = true });

    /// <summary>A banner with the label "Text", for the top edge of a panel. Without a width it suits its title.</summary>
    public static SceneObject Ribbon(string title, Tone tone = Tone.Violet, float? width = null, string name = "Ribbon")
    {
        var text = Text("Text", title, 34, width - 32).At(0, 3);
        return Surface(name, Skin.Ribbon(tone), width ?? Math.Max(300, text.Rect.Width + 70), 68, text).Anchored(Anchor.Top)
            .Floating();
    }

    /// <summary>A small disc with the label "Text", on its parent's upper-right corner.</summary>
    public static SceneObject Badge(string name, string text, Color? color = null) =>
        Surface(name, Skin.Chip, 32, 32,
            Box("Text", 40, 24).With(new Label { Text = text, Size = 17, Color = color is null ? Theme.Ink : Theme.Cream }))
        .Tinted(color ?? Theme.Cream).Anchored(Anchor.TopRight, -6, -6).Floating();

    /// <summary>A dark pill with an "Icon" at its left end and the label "Value".</summary>
    public static SceneObject Counter(string name, Icon icon, string value, float width = 160) =>
        Surface(name, Skin.Pill, width, 42,
            Glyph(icon, 48).Anchored(Anchor.Left, 18),
            Text("Value", value, 23, width - 58).Aligned(Anchor.Right).Pinned(Anchor.Right, -14))
        .Tinted(Theme.Ink.WithAlpha(0.75f));

    /// <summary>A progress bar; its child "Fill" is an image whose fill shows the progress.</summary>
    public static SceneObject Bar(string name, float width, float height, Color color) =>
        Surface(name, Skin.Pill, width, height, Surface("Fill", Skin.Pill, 0, 0).Stretched(Theme.Outline).Tinted(color))
            .Tinted(Theme.Ink);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Row("Row", Theme.Gap, children);

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Lined(name, new() { Spacing = spacing }, children);

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Lined(name, new() { Axis = Axis.Vertical, Spacing = spacing }, children);

    public static SceneObject Grid(string name, int columns, float spacing, params IEnumerable<SceneObject> children) =>
        Lined(name, new() { PerLine = columns, Spacing = spacing }, children);

    static SceneObject Lined(string name, Layout layout, IEnumerable<SceneObject> children)
    {
        layout.Hugs = true;
        return Box(name, 0, 0, children).With(layout).Then(_ => layout.Arrange());
    }
}
