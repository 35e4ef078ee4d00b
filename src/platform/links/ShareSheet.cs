namespace Brantle.Platform;

/// <summary>Shares by copying to the clipboard, from where the user can paste into any other program.</summary>
public static class ShareSheet
{
    /// <summary>Copies the parts that are given, one to a line, and says so under the title.</summary>
    public static void Show(string body, string subject = "", string link = "", Uri? file = null, string title = "Share")
    {
        string?[] parts = [subject, body, link, file?.AbsoluteUri];
        Engine.Current.Options.Device.CopyText(string.Join('\n', parts.Where(part => !string.IsNullOrEmpty(part)).Distinct()));
        Notice.Show($"{title}: copied to the clipboard.");
    }
}
