namespace Brantle.Game.Content;

/// <summary>The painted surfaces of the kit. They suit a rectangle of any size.</summary>
static class Skin
{
    const float ButtonRadius = 18;
    const float CardRadius = 16;
    const float PanelRadius = 28;
    const float RibbonTail = 34;

    static readonly Color Gloss = Color.White.WithAlpha(0.25f);
    static readonly Sprite[] Buttons = PerTone("button", PaintButton);
    static readonly Sprite[] Cards = PerTone("card", PaintCard);
    static readonly Sprite[] Ribbons = PerTone("ribbon", PaintRibbon);

    /// <summary>The ground of a dialog.</summary>
    public static readonly Sprite Panel = Sprite.Drawn("panel", (painter, area) =>
    {
        painter.Box(area.Shifted(0, -10), Theme.Ink.WithAlpha(0.45f), PanelRadius);
        painter.Box(area, Theme.Panel, PanelRadius);
        painter.Outline(area.Inset(4), Theme.Violet, PanelRadius - 4, 5);
        painter.Outline(area, Theme.Ink, PanelRadius, 4);
    });

    /// <summary>A hollow in a panel, for a figure or a list.</summary>
    public static readonly Sprite Well = Sprite.Drawn("well", (painter, area) =>
        painter.Box(area, Theme.Ink.WithAlpha(0.55f), RadiusFor(area, CardRadius)));

    /// <summary>A light patch of sky, on which a dark figure or weapon can be seen.</summary>
    public static readonly Sprite Showcase = ShowcaseIn(Color.Hex(0xf5b9b8));

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static readonly Sprite Pill = Sprite.Drawn("pill", (painter, area) => painter.Pill(area, Color.White));

    /// <summary>Like <see cref="Pill"/>, with an ink outline.</summary>
    public static readonly Sprite Chip = Sprite.Drawn("chip", (painter, area) =>
    {
        painter.Pill(area, Theme.Ink);
        painter.Pill(area.Inset(Theme.Outline), Color.White);
    });

    /// <summary>A white border for a card, to be tinted: it marks the chosen one.</summary>
    public static readonly Sprite Frame = Sprite.Drawn("frame", (painter, area) =>
        painter.Outline(area, Color.White, RadiusFor(area, CardRadius), 5));

    public static Sprite Button(Tone tone) => Buttons[(int)tone];

    /// <summary>A button and its icon as one picture, for a button that changes by changing its picture.</summary>
    public static Sprite Face(Icon icon, Tone tone)
    {
        var glyph = icon.Sprite();
        return Sprite.Drawn($"face {icon}", (painter, area) =>
        {
            PaintButton(painter, area, tone);
            glyph.Draw(painter, area.Inset(area.Width * 0.16f).Shifted(0, LipOf(area.Height) / 2));
        });
    }

    public static Sprite Card(Tone tone) => Cards[(int)tone];

    public static Sprite Ribbon(Tone tone) => Ribbons[(int)tone];

    /// <summary>Like <see cref="Showcase"/>, with a sky of another colour.</summary>
    public static Sprite ShowcaseIn(Color sky) => Sprite.Drawn("showcase", (painter, area) =>
    {
        var (radius, reach) = (RadiusFor(area, CardRadius - 4), Math.Min(area.Width, area.Height));
        painter.Box(area, sky, radius);
        painter.Circle(area.Center, reach * 0.47f, Color.Lerp(sky, Theme.Cream, 0.45f));
        painter.Circle(area.Center, reach * 0.34f, Theme.Cream);
        painter.Outline(area, Theme.Ink, radius, Theme.Outline);
    });

    /// <summary>How far a button's face stands above its lower edge.</summary>
    public static float LipOf(float height) => Math.Clamp(height / 10, 4, 8);

    static Sprite[] PerTone(string name, Action<Painter, Area, Tone> paint) =>
        [.. Enum.GetValues<Tone>().Select(tone => Sprite.Drawn($"{name} {tone}", (painter, area) => paint(painter, area, tone)))];

    static float RadiusFor(Area area, float largest) => Math.Min(largest, Math.Min(area.Width, area.Height) * 0.3f);

    static void PaintButton(Painter painter, Area area, Tone tone)
    {
        PaintSlab(painter, area, tone, RadiusFor(area, ButtonRadius));
        var shine = Math.Min(area.Height * 0.18f, 16);
        painter.Pill(new(new(area.Min.X + 10, area.Max.Y - 6 - shine), area.Max - new Vector2(10, 6)), Gloss);
    }

    static void PaintCard(Painter painter, Area area, Tone tone) => PaintSlab(painter, area, tone, RadiusFor(area, CardRadius));

    static void PaintSlab(Painter painter, Area area, Tone tone, float radius)
    {
        var (face, lip) = tone.Colors();
        painter.Box(area, lip, radius);
        painter.Box(area with { Min = area.Min + new Vector2(0, LipOf(area.Height)) }, face, radius);
        painter.Outline(area, Theme.Ink, radius, Theme.Outline);
    }

    static void PaintRibbon(Painter painter, Area area, Tone tone)
    {
        var (top, bottom) = (area.Max.Y - 16, area.Min.Y - 10);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = area.Center.X + side * area.Width / 2;
            var (inner, outer) = (edge - side * 20, edge + side * RibbonTail);
            ReadOnlySpan<Vector2> tail =
                [new(inner, top), new(outer, top), new(outer - side * 16, (top + bottom) / 2), new(outer, bottom),
                    new(inner, bottom)];
            painter.Polygon(tail, tone.Colors().Lip);
            for (var i = 1; i < tail.Length; i++) painter.Line(tail[i - 1], tail[i], Theme.Outline, Theme.Ink);
            painter.Line(tail[^1], tail[0], Theme.Outline, Theme.Ink);
        }
        PaintButton(painter, area, tone);
    }
}
