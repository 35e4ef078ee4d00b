namespace Brantle.Game;

/// <summary>The weights of the kinds of opponent for a range of kill counts, both ends included.</summary>
public sealed record RandomStickmanParameter((int First, int Last) ScoreRange, RandomArray StickmanRatio);
