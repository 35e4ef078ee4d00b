namespace Brantle.Game.Content;

static partial class Kit
{
    /// <summary>A button, named after its caption, with the label "Text" and perhaps an "Icon" before it.</summary>
    public static SceneObject Button(string caption, Tone tone, Icon? icon = null, float width = 280, float height = 72)
    {
        var (size, glyph) = (Math.Max(18, height * 0.4f), height * 0.62f);
        var button = Surface(caption, Skin.Button(tone), width, height).Pressable();
        if (icon is null) return button.Holding(Text("Text", caption, size, width - 20).At(0, Skin.LipOf(height) / 2));

        return button.With(new Layout { Spacing = height / 9, Shift = new(0, Skin.LipOf(height) / 2) })
            .Holding(Glyph(icon.Value, glyph), Text("Text", caption, size));
    }

    /// <summary>A square button with an "Icon".</summary>
    public static SceneObject IconButton(string name, Icon icon, Tone tone = Tone.Violet, float size = 72) =>
        Surface(name, Skin.Button(tone), size, size, Glyph(icon, size * 0.64f).At(0, Skin.LipOf(size) / 2)).Pressable();

    /// <summary>A button with an "Icon" above a small "Text": a tab, or an entry of a menu.</summary>
    public static SceneObject Tile(string caption, Icon icon, Tone tone = Tone.Violet, float width = 88, float height = 88) =>
        Surface(caption, Skin.Button(tone), width, height,
            Glyph(icon, height * 0.6f).At(0, height * 0.14f),
            Text("Text", caption, 17, width - 4).Anchored(Anchor.Bottom, 0, Skin.LipOf(height) + 12))
        .Pressable();

    /// <summary>The cross on a panel's corner, named "Close". The back key does the same.</summary>
    public static SceneObject Close<T>(T target, Action<T> close) where T : SceneItem =>
        IconButton("Close", Icon.Close, Tone.Coral, 56).Anchored(Anchor.TopRight, -14, -14).Floating()
            .OnClick(target, close).OnEscape(target, close);

    /// <summary>
    /// A window onto content (a row, column or grid) that is dragged or wheeled, with a bar that shows where it stands.
    /// </summary>
    public static SceneObject Scroll(string name, Axis axis, float width, float height, SceneObject content)
    {
        var view =
            new ScrollView { Axis = axis, Content = content.Pinned(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top).Rect };
        var thumb = Box("Thumb", 18, 18, Surface("Bar", Skin.Pill, 0, 0).Stretched(5).Tinted(Theme.Mist.WithAlpha(0.6f)))
            .Solid().With(new ScrollThumb { View = view });
        return Box(name, width, height, content, thumb).Solid().With(new Mask()).With(view);
    }

    /// <summary>A line to type into.</summary>
    public static SceneObject Field(string name, string hint, float width = 400)
    {
        var field = new InputField
        {
            Caret = Surface("Caret", null, 3, 28).Tinted(Theme.Violet).Anchored(Anchor.Left),
            Label = new() { Size = 26, Weight = Weight.Plain, Color = Theme.Ink, Align = Anchor.Left, Rich = false },
            Placeholder = Paragraph("Hint", hint, 0, 0, 24).Aligned(Anchor.Left).Tinted(Tone.Grey.Colors().Face)
                .Stretched(34, 0, 26, 0),
        };
        return Surface(
            name, Skin.Chip, width, 62, field.Placeholder, Group("Text", field.Caret).With(field.Label).Stretched(26, 0, 26, 0))
            .Tinted(Theme.Cream).Solid().With(field);
    }
}
