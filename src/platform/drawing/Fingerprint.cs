namespace Brantle.Platform;

/// <summary>
/// A running hash of everything that a painter was asked to draw, in order. Two frames with equal fingerprints are the
/// same picture, so a window at rest need not be drawn again.
/// </summary>
sealed class Fingerprint
{
    const ulong Start = 0xcbf29ce484222325;
    const ulong Prime = 0x100000001b3;

    public ulong Value { get; private set; } = Start;

    public void Clear() => Value = Start;

    public void Add(uint word)
    {
        // Multiplying before and after keeps a word's high bits from washing out of the hash.
        Value = (Value ^ word) * Prime;
        Value ^= Value >> 29;
    }

    public void Add(ulong word)
    {
        Add((uint)word);
        Add((uint)(word >> 32));
    }

    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(Vector2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(Area area)
    {
        Add(area.Min);
        Add(area.Max);
    }

    public void Add(in Matrix3x2 m)
    {
        Add(new Vector2(m.M11, m.M12));
        Add(new Vector2(m.M21, m.M22));
        Add(m.Translation);
    }
}
