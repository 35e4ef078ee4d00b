using System.Globalization;

namespace Brantle.Platform;

/// <summary>What only the host can do or know about the machine.</summary>
public interface IDevice
{
    /// <summary>The user's language and, where known, region.</summary>
    CultureInfo Locale { get; }

    float Dpi { get; }

    /// <summary>The longest gap between the two presses of a double click, where the system sets one.</summary>
    TimeSpan? DoubleClickTime => null;

    /// <summary>How far apart, in pixels, the two presses of a double click may land, where the system sets it.</summary>
    float? DoubleClickDistance => null;

    void CopyText(string text);

    /// <summary>Shows an address in the system's browser; false when that failed.</summary>
    bool OpenInBrowser(Uri address);

    void Vibrate();
}
