using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>The machine, as SDL and the runtime know it.</summary>
sealed unsafe class DesktopDevice : IDevice
{
    const float OrdinaryDpi = 96;
    const float RumbleStrength = 0.6f;
    const uint RumbleMilliseconds = 120;

    readonly Lazy<nint> _haptic = new(OpenHaptic);

    public GameWindow? Window { get; set; }
    public CultureInfo Locale => CultureInfo.CurrentUICulture;
    public float Dpi => OrdinaryDpi * (Window?.DisplayScale ?? 1);

    public void CopyText(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Vibrate()
    {
        if (_haptic.Value != 0) SDL_PlayHapticRumble((SDL_Haptic*)_haptic.Value, RumbleStrength, RumbleMilliseconds);
    }

    static nint OpenHaptic()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC)) return 0;
        using var devices = SDL_GetHaptics();
        var haptic = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        return haptic is not null && SDL_InitHapticRumble(haptic) ? (nint)haptic : 0;
    }
}
