using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// What the pixels of a raster just drawn tell about drawing it: whether it hides all behind it, and where it is not clear.
/// Each pixel is read as a little-endian word, premultiplied, its alpha the last byte.
/// </summary>
static class RasterPixels
{
    const uint LeastOpaque = 0xFF000000;

    /// <summary>
    /// Whether every pixel is opaque: such a picture is copied into the frame, several times faster than it would be blended.
    /// </summary>
    public static bool AreOpaque(ReadOnlySpan<byte> pixels, SKImageInfo info)
    {
        for (var row = 0; row < info.Height; row++)
        {
            if (Row(pixels, info, row).ContainsAnyInRange(0u, LeastOpaque - 1)) return false;
        }
        return true;
    }

    /// <summary>
    /// The pixels within the clear margin that most pictures stand in, which drawing them would work through for nothing; a
    /// clear pixel is 0.
    /// </summary>
    public static SKRectI Content(ReadOnlySpan<byte> pixels, SKImageInfo info)
    {
        var (left, top, right, bottom) = (info.Width, info.Height, 0, 0);
        for (var row = 0; row < info.Height; row++)
        {
            var colors = Row(pixels, info, row);
            var first = colors.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, colors.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, row), row + 1);
        }
        return right > left ? new(left, top, right, bottom) : new(0, 0, 1, 1);
    }

    static ReadOnlySpan<uint> Row(ReadOnlySpan<byte> pixels, SKImageInfo info, int row) =>
        MemoryMarshal.Cast<byte, uint>(pixels.Slice(row * info.RowBytes, info.Width * sizeof(uint)));
}
