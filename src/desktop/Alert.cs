using SDL;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>A message that needs no window of the game's own: for a launch that ends before it opens one.</summary>
static class Alert
{
    /// <summary>
    /// Says it on the error stream and in a box of the system's, since a game started from an icon has no terminal. Without
    /// a screen the box is left out.
    /// </summary>
    public static unsafe void Show(string title, string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
