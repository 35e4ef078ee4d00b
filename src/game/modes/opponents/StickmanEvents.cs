namespace Brantle.Game;

/// <summary>A hook that names an opponent's holder.</summary>
public sealed class StickmanEvent : Hook<StickmanUpdater>;

/// <summary>A hook that names an opponent who has died.</summary>
public sealed class StickmanDieEvent : Hook<QuillfenCharacter>;
