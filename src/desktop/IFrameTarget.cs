using SkiaSharp;

namespace Brantle.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IFrameTarget : IDisposable
{
    SKCanvas Begin(int width, int height);

    void Present();
}
