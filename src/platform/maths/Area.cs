namespace Brantle.Platform;

/// <summary>An upright rectangle, from its lower-left to its upper-right corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at fractions of the width and height: (0, 0) is the lower-left corner.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share a point; touching counts.</summary>
    public bool Overlaps(Area other) =>
        Max.X >= other.Min.X && Min.X <= other.Max.X && Max.Y >= other.Min.Y && Min.Y <= other.Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    public Area Shifted(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
