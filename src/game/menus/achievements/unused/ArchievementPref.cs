namespace Brantle.Game;

/// <summary>Marks an object as belonging to the achievements; it has no behaviour.</summary>
public sealed class ArchievementPref : Component;
