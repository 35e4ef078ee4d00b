namespace Brantle.Game;

/// <summary>The kill counts at which a run drops a reward: one early on, then about one in every thirty kills.</summary>
public static class RewardPoints
{
    const int Count = 51;
    const int EarliestFirst = 11;
    const int Stretch = 30;
    const int LeastGapAfterFirst = 15;

    public static int[] Draw()
    {
        var points = new int[Count];
        (points[0], points[1]) = (-1, Rng.Integer(EarliestFirst, Stretch));
        for (var i = 2; i < Count; i++)
            points[i] = Rng.Integer(Math.Max(points[1] + LeastGapAfterFirst, Stretch * (i - 1)), Stretch * i);
        return points;
    }
}
