using System.Collections.Concurrent;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>A picture that fills whatever rectangle it is drawn in. Sprites never change, so launches share them.</summary>
public abstract class Sprite(string name)
{
    const int MostDecodedPixels = 2048 * 2048;

    static readonly ConcurrentDictionary<string, Sprite> Files = new();
    static readonly SKSamplingOptions MipmapSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Name => name;

    /// <summary>The size that the picture was drawn for; zero for one that suits any.</summary>
    public virtual Vector2 Size => default;

    /// <summary>The sprite of that name in the catalog, else the file assets/pictures/NAME.svg, else none.</summary>
    public static Sprite? Find(string name) => Assets.Load<Sprite>(name) ?? FindFile(name);

    /// <summary>Like <see cref="Find"/>, for a picture that the game cannot do without.</summary>
    public static Sprite Load(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no picture named \"{name}\".");

    /// <summary>A picture from SVG text whose root has a viewBox.</summary>
    public static Sprite FromSvg(string name, string svg) => new SvgSprite(name, svg);

    /// <summary>A picture that is painted anew for each rectangle, so that its corners and outlines never stretch.</summary>
    public static Sprite Drawn(string name, Action<Painter, Area> paint) => new DrawnSprite(name, paint);

    /// <summary>The picture in the bytes of an image file, at its own size; see <see cref="Decode(byte[], Vector2)"/>.</summary>
    public static Sprite? Decode(byte[] file) => Decode(file, new(float.PositiveInfinity));

    /// <summary>
    /// The picture in the bytes of an image file, scaled down to fit into so many pixels, keeping its shape, if it is larger;
    /// none when they are not one, or an unreasonably large one. It is held as 8 bits a channel, however deep the file.
    /// </summary>
    public static Sprite? Decode(byte[] file, Vector2 most)
    {
        Engine.RefuseInFrame("Decoding a picture file");
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels) return null;

        var shrink = MathF.Min(1, MathF.Min(most.X / codec.Info.Width, most.Y / codec.Info.Height));
        var fitted = new SKSizeI(Fit(codec.Info.Width, shrink), Fit(codec.Info.Height, shrink));

        // A codec that can scale as it decodes, as JPEG's can, saves the pixels of the full size.
        var decoded = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
            .WithSize(codec.GetScaledDimensions(shrink));
        using var pixels = new SKBitmap(decoded);
        if (codec.GetPixels(decoded, pixels.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;
        if (decoded.Size == fitted) return new BitmapSprite(SKImage.FromBitmap(pixels));

        // Mipmaps weigh every pixel of the file, where a plain filter would skip most of them.
        using var smaller = pixels.Resize(decoded.WithSize(fitted), MipmapSampling);
        return smaller is null ? null : new BitmapSprite(SKImage.FromBitmap(smaller));

        static int Fit(int length, float shrink) => Math.Max(1, (int)MathF.Round(length * shrink));
    }

    /// <summary>Wakes the SVG reader, which takes far longer than any one picture; meant for a worker thread.</summary>
    public static void PrepareReader() => FromSvg("dot", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1z" stroke="#000"/></svg>
        """).Prepare();

    /// <summary>Does the slow part of drawing each picture file for the first time; meant for a worker thread.</summary>
    public static void PrepareFiles()
    {
        foreach (var path in Engine.Current.Options.Catalog.FilesIn("pictures/"))
            FindFile(Path.ChangeExtension(path, null))?.Prepare();
    }

    /// <summary>
    /// Drops the rasters of the picture files that have gone undrawn for the last half second, as those of the scenes before
    /// the one that is shown and those of its way in; meant for a moment when a scene has settled. A picture is rasterised
    /// again when it is next shown.
    /// </summary>
    public static void DropUndrawn()
    {
        foreach (var sprite in Files.Values) sprite.DropUndrawnRasters();
    }

    public abstract void Draw(Painter painter, Area area);

    /// <summary>The picture on its own, as a square of so many pixels.</summary>
    public SKImage Render(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, new(1, 0, 0, -1, 0, size));
        painter.Space = Matrix3x2.Identity;
        Draw(painter, new(default, new(size)));
        return surface.Snapshot();
    }

    private protected virtual void Prepare() { }

    private protected virtual void DropUndrawnRasters() { }

    /// <summary>Safe on any thread, which the catalog's assets are not.</summary>
    static Sprite? FindFile(string name)
    {
        var (catalog, path) = (Engine.Current.Options.Catalog, $"pictures/{name}.svg");
        return catalog.HasFile(path) ? Files.GetOrAdd(path, _ => FromSvg(name, Assets.Text(path)!)) : null;
    }

    sealed class DrawnSprite(string name, Action<Painter, Area> paint) : Sprite(name)
    {
        public override void Draw(Painter painter, Area area)
        {
            if (!painter.FromRaster(this, area, paint)) paint(painter, area);
        }
    }

    sealed class BitmapSprite(SKImage image) : Sprite("image")
    {
        public override Vector2 Size => new(image.Width, image.Height);

        public override void Draw(Painter painter, Area area) => painter.Picture(image, area);
    }
}
