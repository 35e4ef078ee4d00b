namespace Brantle.Platform;

/// <summary>A text in its object's rectangle. One that is too long shrinks, down to 16 units, and is then cut short.</summary>
public sealed class Label : Graphic
{
    TextBlock? _block;

    public string Text { get; set; } = "";
    public float Size { get; set; } = 24;
    public Weight Weight { get; set; }

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The distance from one line to the next, in multiples of the size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Whether &lt;color=#rrggbb&gt; tags are obeyed. Switch it off for text that comes from outside the game.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>In a layout, take the width of the text.</summary>
    public bool HugsText { get; set; }

    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0);

    /// <summary>How far a second outline lies below the letters.</summary>
    public float Drop { get; set; }

    /// <summary>Whether some of the text does not show for want of room.</summary>
    public bool IsCut => Block.IsCut;

    /// <summary>The width that the letters take up.</summary>
    public float TextWidth => Block.Width + 2 * Outline;

    TextBlock Block
    {
        get
        {
            var box = new Vector2(HugsText ? float.PositiveInfinity : Rect.Width - 2 * Outline, Rect.Height);
            var request = new TextBlock.Request(Text, Size, Weight, box, Wraps, Rich, LineHeight);
            return _block?.Asked == request ? _block : _block = new(request);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var (block, area) = (Block, Rect.Area.Inset(Outline));

        // The colour is the letters' own; tags and the outline take only its opacity.
        painter.Tint = Color.White.WithAlpha(painter.Tint.A);
        if (Outline > 0)
        {
            var shrunk = block.Size / Size;
            if (Drop > 0) block.Draw(painter, area.Shifted(0, -Drop * shrunk), Align, OutlineColor, Outline * shrunk);
            block.Draw(painter, area, Align, OutlineColor, Outline * shrunk);
        }
        block.Draw(painter, area, Align, Color.WithAlpha(1));
    }
}
