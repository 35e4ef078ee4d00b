using System.Globalization;

namespace Brantle.Platform;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public CultureInfo Locale { get; set; } = Cultures.Named("en-GB");
    public float Dpi => 96;
    public string Clipboard { get; private set; } = "";
    public List<Uri> Opened { get; } = [];

    public void CopyText(string text) => Clipboard = text;

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Vibrate() { }
}
