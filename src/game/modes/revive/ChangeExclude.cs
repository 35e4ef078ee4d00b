namespace Brantle.Game;

/// <summary>Marks a text or an image whose taking of the pointer a revive menu leaves as it is.</summary>
public sealed class ChangeExclude : Component;
