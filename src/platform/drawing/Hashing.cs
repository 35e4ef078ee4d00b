using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// Hashes of Skia's small structs made from their numbers. Skia's own seed themselves from the system's cryptography,
/// which would bring a library of several megabytes into the process for the sake of a few dictionaries.
/// </summary>
static class Hashing
{
    public static readonly IEqualityComparer<SKSizeI> Sizes = new SizeComparer();

    public static int Of(SKRectI pixels) => HashCode.Combine(pixels.Left, pixels.Top, pixels.Right, pixels.Bottom);

    public static int Of(SKSizeI size) => HashCode.Combine(size.Width, size.Height);

    sealed class SizeComparer : IEqualityComparer<SKSizeI>
    {
        public bool Equals(SKSizeI one, SKSizeI other) => one == other;

        public int GetHashCode(SKSizeI size) => Of(size);
    }
}
