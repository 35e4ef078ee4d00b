namespace Brantle.Platform;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Lines up its object's active children, which keep their own sizes: left to right or top to bottom, and as a grid when a
/// line holds only so many. It arranges them when it starts and at the end of every frame.
/// </summary>
public sealed class Layout : Component
{
    readonly List<UiRect> _items = [];

    public Axis Axis { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Children to a line, with every cell as large as the largest child; 0 for a single line.</summary>
    public int PerLine { get; set; }

    /// <summary>Where the whole stands in the rectangle, and each child across its line.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Moves the whole away from where <see cref="Align"/> puts it.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Whether the rectangle takes the size of what it holds.</summary>
    public bool Hugs { get; set; }

    protected override void OnStart() => Arrange();

    protected override void OnEndOfFrame() => Arrange();

    public void Arrange()
    {
        var (largest, length) = Gather();
        var perLine = PerLine > 0 ? PerLine : Math.Max(1, _items.Count);
        var lines = (_items.Count + perLine - 1) / perLine;
        if (PerLine > 0) length = perLine * (largest.X + Spacing);
        var block = Flow(Vector2.Max(default, new Vector2(length, lines * (largest.Y + Spacing)) - new Vector2(Spacing)));
        if (Hugs) Rect.Size = block + new Vector2(2 * Padding);

        var room = Rect.Area.Inset(Padding);
        var topLeft = room.Min + (room.Size - block) * Align + block with { X = 0 } + Shift;
        Vector2 cursor = default;
        for (var i = 0; i < _items.Count; i++)
        {
            if (i > 0 && i % perLine == 0) cursor = new(0, cursor.Y + largest.Y + Spacing);
            var item = _items[i];
            var cell = PerLine > 0 ? largest : largest with { X = Flow(item.Size).X };
            var (offset, cellSize) = (Flow(cursor), Flow(cell));
            var corner = topLeft + new Vector2(offset.X, -offset.Y - cellSize.Y) + (cellSize - item.Size) * Align;
            var position = corner - item.Area.Min;
            if (item.Object.LocalPosition != position) item.Object.LocalPosition = position;
            cursor.X += cell.X + Spacing;
        }
    }

    /// <summary>Collects the children; answers the largest size and the length of one line of them, both in flow order.</summary>
    (Vector2 Largest, float Length) Gather()
    {
        _items.Clear();
        var (largest, length) = (Vector2.Zero, 0f);
        foreach (var child in Object.ChildList)
        {
            if (!child.Active || child.IsDoomed || child.Get<OutsideLayout>() is not null) continue;
            if (child.Get<Layout>() is { Hugs: true } inner) inner.Arrange();
            if (child.Get<Label>() is { HugsText: true } label) child.Rect.Width = label.TextWidth;
            _items.Add(child.Rect);
            largest = Vector2.Max(largest, Flow(child.Rect.Size));
            length += Flow(child.Rect.Size).X + Spacing;
        }
        return (largest, length);
    }

    /// <summary>Swaps between (x, y) and (along a line, across the lines).</summary>
    Vector2 Flow(Vector2 size) => Axis == Axis.Horizontal ? size : new(size.Y, size.X);
}

/// <summary>Marks a child that its parent's <see cref="Layout"/> leaves where it is.</summary>
public sealed class OutsideLayout : Component;
