namespace Brantle.Platform;

/// <summary>Whether the outside services can be reached.</summary>
public static class Network
{
    static readonly PerLaunch<bool> Reachable = new(() => Config.Flag("online", fallback: true));

    /// <summary>Starts as config.json's "online". While false, every service acts as on a device with no network.</summary>
    public static bool IsReachable
    {
        get => Reachable.Value;
        set => Reachable.Value = value;
    }

    /// <summary>The address in a text, provided that it is an http or https one.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
