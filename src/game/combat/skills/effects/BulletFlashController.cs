namespace Brantle.Game;

/// <summary>A shot that always lands, if need be where its destination last was.</summary>
public sealed class BulletFlashController : ShotEffect;
