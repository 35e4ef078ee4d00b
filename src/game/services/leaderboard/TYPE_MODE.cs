namespace Brantle.Game;

/// <summary>The mode chosen on the home screen, which is also the leaderboard that is shown.</summary>
public enum TYPE_MODE { LEVEL, ENDLESS, ONLINE }
