namespace Brantle.Game;

/// <summary>Draws an index with chances in proportion to a list of weights.</summary>
public sealed class RandomArray
{
    public readonly float[] Ranges;

    /// <summary>Where each weight starts (x) and ends (y) when they are laid end to end.</summary>
    public readonly Vector2[] PositionRanges;

    public readonly float TotalLength;

    public RandomArray(params float[] ranges)
    {
        Ranges = ranges;
        PositionRanges = new Vector2[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
        {
            PositionRanges[i] = new(TotalLength, TotalLength + ranges[i]);
            TotalLength += ranges[i];
        }
    }

    public int GetRandomIndex()
    {
        var draw = Rng.Range(0, TotalLength);
        for (var i = 0; i < Ranges.Length; i++)
        {
            if (Ranges[i] > 0 && FuncMath.isBeetween(draw, PositionRanges[i].X, PositionRanges[i].Y)) return i;
        }
        return 0;
    }
}
