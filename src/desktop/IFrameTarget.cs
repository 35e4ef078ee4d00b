using SkiaSharp;

namespace Brantle.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IFrameTarget : IDisposable
{
    SKCanvas Begin(int width, int height);

    /// <summary>Shows the frame drawn since <see cref="Begin"/>, which differs from the one before only in some areas.</summary>
    void Present(Areas changed);
}
