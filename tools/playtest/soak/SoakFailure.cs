namespace Brantle.Playtest;

/// <summary>The game threw nothing, but is in a state in which no player should ever find it.</summary>
sealed class SoakFailure(string message) : Exception(message);
