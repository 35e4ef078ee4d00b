/*
 * Answers the engine's questions about the machine and carries out its requests, through SDL, the
 * runtime and, for one setting, Windows itself. DesktopHost passes it to the engine before the
 * window exists and sets Window afterwards, so what reads the window copes with null.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>The machine, as SDL and the runtime know it.</summary>
sealed unsafe partial class DesktopDevice : IDevice
{
    const float OrdinaryDpi = 96;
    const float RumbleStrength = 0.6f;
    const uint RumbleMilliseconds = 120;

    /// <summary>
    /// Opened at the first Vibrate and then kept, a failure's 0 included, so a missing device is
    /// not looked for again.
    /// </summary>
    readonly Lazy<nint> _haptic = new(OpenHaptic);

    public GameWindow? Window { get; set; }
    public CultureInfo Locale => CultureInfo.CurrentUICulture;
    /// <summary>
    /// Comes to 96 until the window is set, and to 144 at a display scale of 1.5.
    /// </summary>
    public float Dpi => OrdinaryDpi * (Window?.DisplayScale ?? 1);

    /// <summary>What the user has told SDL, or else, on Windows, the system's setting.</summary>
    public TimeSpan? DoubleClickTime =>
        Hint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME) is { } milliseconds ? TimeSpan.FromMilliseconds(milliseconds)
        : OperatingSystem.IsWindows() ? TimeSpan.FromMilliseconds(GetDoubleClickTime())
        : null;

    public float? DoubleClickDistance => Hint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS);

    public void CopyText(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Vibrate()
    {
        if (_haptic.Value != 0) SDL_PlayHapticRumble((SDL_Haptic*)_haptic.Value, RumbleStrength, RumbleMilliseconds);
    }

    /// <summary>
    /// Null for a hint that is unset, not a whole number, or not above zero.
    /// </summary>
    static int? Hint(Utf8String name) =>
        int.TryParse(SDL_GetHint(name), CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();

    /// <summary>
    /// Tries the first listed device alone; 0 means that some step failed.
    /// </summary>
    static nint OpenHaptic()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC)) return 0;
        using var devices = SDL_GetHaptics();
        var haptic = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        return haptic is not null && SDL_InitHapticRumble(haptic) ? (nint)haptic : 0;
    }
}
