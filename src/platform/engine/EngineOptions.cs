namespace Brantle.Platform;

/// <summary>What a host gives to one launch.</summary>
public sealed record EngineOptions
{
    public required Catalog Catalog { get; init; }
    public required string DataFolder { get; init; }
    public required IDevice Device { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>
    /// Whether a routine that waits for a task holds up the frame until the task is done. A headless host sets this so
    /// that a run does not depend on how fast worker threads are.
    /// </summary>
    public bool WaitsForTasks { get; init; }

    /// <summary>Receives every log entry, from any thread.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
