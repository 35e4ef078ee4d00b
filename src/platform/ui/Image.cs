namespace Brantle.Platform;

/// <summary>Which way an image grows as its fill rises from 0 to 1.</summary>
public enum FillMode { Rightward, Clockwise }

/// <summary>A sprite in its object's rectangle, multiplied by a colour; without a sprite, a plain box of that colour.</summary>
public sealed class Image : Graphic
{
    const int WedgeCorners = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fit the sprite into the rectangle without distorting it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0) return;
        var area = Rect.Area;
        if (KeepsShape && Sprite is { Size: { X: > 0 } size })
            area = Area.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));

        if (Fill < 1) ClipToFill(painter, area);
        if (Sprite is null) painter.Box(area, Color.White);
        else Sprite.Draw(painter, area);
        if (Fill < 1) painter.EndClip();
    }

    void ClipToFill(Painter painter, Area area)
    {
        if (FillMode == FillMode.Rightward)
        {
            painter.BeginClip(area with { Max = area.PointAt(new(Fill, 1)) });
            return;
        }
        Span<Vector2> wedge = stackalloc Vector2[WedgeCorners + 2];
        wedge[0] = area.Center;
        for (var i = 0; i <= WedgeCorners; i++)
            wedge[i + 1] = area.Center + Maths.Direction(90 - 360 * Fill * i / WedgeCorners) * area.Size.Length();
        painter.BeginClip(wedge);
    }
}
