namespace Brantle.Game;

/// <summary>Marks a backdrop. It has no behaviour: <see cref="FillScreen"/> does the resizing.</summary>
public sealed class BGResize : Component;
