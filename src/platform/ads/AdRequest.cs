namespace Brantle.Platform;

/// <summary>What the game tells the first network when it asks for an ad. House ads are the same for everyone.</summary>
public sealed record AdRequest
{
    /// <summary>Stands for any emulator among the <see cref="TestDevices"/>.</summary>
    public const string Emulator = "SIMULATOR";

    public IReadOnlyList<string> TestDevices { get; init; } = [];
    public IReadOnlyList<string> Keywords { get; init; } = [];
    public bool? ChildDirected { get; init; }
}
