namespace Brantle.Platform;

/// <summary>
/// The window as the game sees it. The stage keeps its shape in the middle; the rest is margin for the backdrop.
/// </summary>
public static class Screen
{
    public static readonly Area Stage = Area.Around(default, new(1280, 720));

    /// <summary>The window's width in pixels.</summary>
    public static int Width => Display.Width;

    public static int Height => Display.Height;

    /// <summary>The part of the world that the window shows: the stage and its margins.</summary>
    public static Area Visible => Display.Visible;

    static Display Display => Engine.Current.Display;

    /// <inheritdoc cref="Display.CapturePng"/>
    public static byte[] CapturePng(Area? part = null) => Display.CapturePng(part);
}
