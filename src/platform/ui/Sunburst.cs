using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// Rays from the centre of the rectangle to the edge of the circle within it, fading outward, over a faint glow of the
/// same fade; they turn with their object, and take its colour.
/// </summary>
/// <remarks>
/// On the processor Skia turns a picture, blends otherwise than over, or filters a colour pixel by pixel in floating
/// point, at many times the cost of copying a picture. So each turn is painted once into a raster of its own, in its
/// colour, as shapes filled with the fade, which is the same at every turn; that raster is copied to the window like any
/// picture shown upright at its own size, faded as its tint is.
/// </remarks>
public sealed class Sunburst : Graphic
{
    const int Rays = 12;
    const float RaySpread = 15;
    const byte GlowAlpha = 64;

    // The fade is whole at the centre and gone a little short of the tips, as a glow is.
    const float FadeReach = 126f / 128;
    static readonly float[] FadeStops = [0, 0.45f, 1];
    static readonly byte[] FadeAlphas = [255, 140, 0];

    // Shared by all, as a frame is drawn on the main thread.
    static readonly SKPathBuilder Shapes = new();
    static readonly SKPaint Filling = new() { IsAntialias = true };
    static readonly SKPaint Glowing = new() { Color = SKColors.White.WithAlpha(GlowAlpha) };

    SKSurface? _surface;
    SKImage? _fade;
    SKShader? _filling;
    SKImage? _turn;
    (int Pixels, SKColor Color) _made;
    Vector2 _turnedTo;

    protected internal override void Draw(Painter painter)
    {
        var area = Rect.Area;
        var toPixels = painter.ToPixels;
        var way = Vector2.TransformNormal(new(Math.Min(area.Width, area.Height) / 2, 0), toPixels);
        var pixels = (int)MathF.Ceiling(2 * way.Length()) + 2;
        if (pixels is < 3 or > Painter.MostCopiedPixels) return;

        var tint = painter.Tint;
        var color = Painter.ToSkia(tint).WithAlpha(byte.MaxValue);
        if (_surface is null || _made != (pixels, color)) Make(pixels, color);
        if (_turn is null || way != _turnedTo) Turn(way);

        // Copied with its centre on the nearest whole pixel, in a space that does not turn; the colour is the raster's own.
        var space = painter.Space;
        (painter.Space, painter.Tint) = (painter.Upright(Vector2.Transform(area.Center, toPixels)), Color.White with { A = tint.A });
        painter.Picture(_turn!, Area.Around(default, new(pixels)));
        (painter.Space, painter.Tint) = (space, tint);
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    /// <summary>Makes the raster of a size, and the fade in a colour that fills its rays and its glow.</summary>
    void Make(int pixels, SKColor color)
    {
        Release();
        _made = (pixels, color);
        var info = new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _surface = SKSurface.Create(info);
        using var fade = SKSurface.Create(info);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(pixels / 2f, pixels / 2f), (pixels / 2f - 1) * FadeReach,
            Array.ConvertAll(FadeAlphas, color.WithAlpha), FadeStops, SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { Shader = shader }) fade.Canvas.DrawPaint(paint);
        _fade = fade.Snapshot();
        _filling = _fade.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>Paints the rays with the first of them the way that the rectangle's x axis points on the screen.</summary>
    void Turn(Vector2 way)
    {
        var (center, reach) = (new Vector2(_made.Pixels / 2f), _made.Pixels / 2f - 1);
        var first = way * (reach / way.Length());
        var (turned, half) = (new Vector2(-first.Y, first.X), MathF.Tan(RaySpread / 2 * MathF.PI / 180));
        for (var ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * 2 * MathF.PI / Rays);
            var (along, side) = (first * cos + turned * sin, (turned * cos - first * sin) * half);
            Shapes.MoveTo(center.X, center.Y);
            Shapes.LineTo(center.X + along.X - side.X, center.Y + along.Y - side.Y);
            Shapes.LineTo(center.X + along.X + side.X, center.Y + along.Y + side.Y);
            Shapes.Close();
        }
        var canvas = _surface!.Canvas;
        canvas.Clear(SKColors.Transparent);
        Filling.Shader = _filling;
        using (var rays = Shapes.Detach()) canvas.DrawPath(rays, Filling);
        Filling.Shader = null;
        canvas.DrawImage(_fade, 0, 0, SKSamplingOptions.Default, Glowing);
        _turn?.Dispose();
        _turn = _surface.Snapshot();
        _turnedTo = way;
    }

    void Release()
    {
        _turn?.Dispose();
        _filling?.Dispose();
        _fade?.Dispose();
        _surface?.Dispose();
        (_turn, _filling, _fade, _surface) = (null, null, null, null);
    }
}
