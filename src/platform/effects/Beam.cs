namespace Brantle.Platform;

/// <summary>A straight line between two points of the world, made of a sprite that repeats and can slide along it.</summary>
public sealed class Beam : Graphic
{
    public Sprite Sprite { get; set; } = null!;
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 8;

    /// <summary>How many times the sprite fits between the ends.</summary>
    public float Repeats { get; set; } = 1;

    /// <summary>Where in the sprite the beam begins, in lengths of the sprite.</summary>
    public float Offset { get; set; }

    internal override bool StaysInRect => false;

    protected internal override void Draw(Painter painter)
    {
        var length = Vector2.Distance(From, To);
        if (length == 0 || Repeats <= 0) return;
        var (tile, along) = (length / Repeats, (To - From) / length);
        painter.Space = new(along.X, along.Y, -along.Y, along.X, From.X, From.Y);

        // The two end pieces are squeezed rather than cut, since a slanted clip costs more than all the rest of a frame.
        for (var x = (MathF.Floor(Offset) - Offset) * tile; x < length; x += tile)
            Sprite.Draw(painter, new(new(Math.Max(x, 0), -Width / 2), new(Math.Min(x + tile, length), Width / 2)));
    }
}
