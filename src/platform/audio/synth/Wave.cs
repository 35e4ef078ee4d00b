namespace Brantle.Platform;

/// <summary>The raw material of a <see cref="Timbre"/>.</summary>
public enum Wave { Sine, Triangle, Square, Saw, Pluck, Noise }
