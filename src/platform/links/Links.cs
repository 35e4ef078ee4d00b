namespace Brantle.Platform;

/// <summary>Web pages and store pages, shown in the system's browser.</summary>
public static class Links
{
    const string PackageMark = "{package}";

    /// <summary>The page that lists the publisher's games; empty when none is configured.</summary>
    public static string PublisherPage => Config.Text("publisherPage");

    /// <summary>The store's page of an app; empty when no store is configured.</summary>
    public static string StorePage(string? package) =>
        Config.Text("storePage").Replace(PackageMark, Uri.EscapeDataString(package ?? ""));

    public static void OpenStorePage(string? package) => Open(StorePage(package));

    /// <summary>Opens an http or https address. For anything else, or with no browser, the user gets a notice.</summary>
    public static void Open(string? address)
    {
        if (Network.WebAddress(address) is not { } page) Notice.Show("This copy of the game has no web page for that.");
        else if (!Engine.Current.Options.Device.OpenInBrowser(page)) Notice.Show("The browser could not be opened.");
    }
}
