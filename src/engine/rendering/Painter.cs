using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// What a graphic draws with. <see cref="Canvas"/> is in the node's own space, but with y down, as Skia's text and images
/// need it: <see cref="ToSkia(Rect)"/> converts.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MaxCachedFilters = 512;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint paint = new();
    private readonly RasterCache rasters = new();
    private readonly Dictionary<(SKColor Tint, byte Saturation), SKColorFilter> filters = [];
    private Matrix3x2 toDevice;
    private Graphic? graphic;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The opacity of the canvas groups above the graphic. <see cref="Paint"/> and the sprite calls apply it.</summary>
    public float Alpha { get; private set; }

    /// <summary>How many device pixels one unit of the node's space covers.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(toDevice.GetDeterminant()));

    public static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>The one shared paint, reset to an anti-aliased fill of a colour. Do not keep or dispose it.</summary>
    public SKPaint Paint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        if (graphic is { IsAdditive: true })
        {
            paint.BlendMode = SKBlendMode.Plus;
        }

        if (graphic is { Saturation: not 1 })
        {
            paint.ColorFilter = Filter(Color.White);
        }

        return paint;
    }

    /// <summary>The shared paint, set up for a line with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var stroke = Paint(color);
        (stroke.Style, stroke.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (stroke.StrokeCap, stroke.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return stroke;
    }

    /// <summary>Draws a sprite over a rectangle (y up) of the space that the canvas is in now.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        var target = ToSkia(area);
        var matrix = Canvas.TotalMatrix;
        var pixels = area.Size * new Vector2(
            new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        var spritePaint = SpritePaint(tint);
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        var isExact = false;
        var borrowed = graphic is SpriteRenderer { BlursInMotion: true } ? rasters.BorrowInMotion(sprite.Artwork, pixels) : null;
        if ((borrowed ?? rasters.Find(sprite.Artwork, pixels, out isExact)) is not { } image)
        {
            var isPlain = tint == Color.White && Alpha == 1 && graphic is null or { IsAdditive: false, Saturation: 1 };
            sprite.Artwork.DrawSource(Canvas, target, isPlain ? null : spritePaint);
        }
        else if (isExact && isUpright)
        {
            // A copy pixel for pixel is several times faster than a filtered one, and as sharp as the art can be.
            var center = matrix.MapPoint(target.MidX, target.MidY);
            spritePaint.IsAntialias = false;
            Canvas.ResetMatrix();
            Canvas.DrawImage(
                image, MathF.Round(center.X - image.Width / 2f), MathF.Round(center.Y - image.Height / 2f), SKSamplingOptions.Default, spritePaint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            Canvas.DrawImage(image, target, Linear, spritePaint);
        }
    }

    /// <summary>Draws one of many small sprites of as many sizes, which all share a few rasters.</summary>
    public void DrawMovingSprite(Sprite sprite, Rect area, Color tint)
    {
        var width = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(area.Width * PixelsPerUnit, 16, 1024));
        var image = rasters.Find(sprite.Artwork, sprite.Size * (width / sprite.Size.X), out _) ?? sprite.Artwork.Image;
        Canvas.DrawImage(image, ToSkia(area), Linear, SpritePaint(tint));
    }

    /// <summary>Draws a sprite whose <see cref="Sprite.Border"/> keeps its size, one unit to a pixel.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint)
    {
        var image = rasters.Find(sprite.Artwork, sprite.Size * PixelsPerUnit, out _) ?? sprite.Artwork.Image;
        if (image is null)
        {
            DrawSprite(sprite, area, tint);
            return;
        }

        var (border, scale) = (sprite.Border, image.Width / sprite.Size.X);
        var middle = new SKRect(border.Left, border.Top, sprite.Size.X - border.Right, sprite.Size.Y - border.Bottom);
        var toPixels = SKMatrix.CreateScale(scale, scale);
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(
            image, SKRectI.Round(toPixels.MapRect(middle)), toPixels.MapRect(ToSkia(area)), SKFilterMode.Linear, SpritePaint(tint));
        Canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        rasters.Dispose();
    }

    internal void BeginFrame(SKCanvas canvas)
    {
        Canvas = canvas;
        rasters.BeginFrame(Clock.Frame);
    }

    internal void Begin(Matrix3x2 localToDevice, float alpha, Graphic? drawn)
    {
        (toDevice, Alpha, graphic) = (FlipY * localToDevice, alpha, drawn);
        Canvas.SetMatrix(new SKMatrix(toDevice.M11, toDevice.M21, toDevice.M31, toDevice.M12, toDevice.M22, toDevice.M32, 0, 0, 1));
    }

    private SKPaint SpritePaint(Color tint)
    {
        var spritePaint = Paint(Color.White.WithAlpha(tint.A));
        if (tint.WithAlpha(1) != Color.White)
        {
            spritePaint.ColorFilter = Filter(tint);
        }

        return spritePaint;
    }

    private SKColorFilter Filter(Color tint)
    {
        var saturation = graphic?.Saturation ?? 1;
        var key = (tint.WithAlpha(1).ToSkia(), (byte)(saturation * 100));
        if (filters.TryGetValue(key, out var filter))
        {
            return filter;
        }

        if (filters.Count >= MaxCachedFilters)
        {
            filters.Clear();
        }

        var grey = new Vector3(0.2126f, 0.7152f, 0.0722f) * (1 - saturation);
        var red = (grey + Vector3.UnitX * saturation) * tint.R;
        var green = (grey + Vector3.UnitY * saturation) * tint.G;
        var blue = (grey + Vector3.UnitZ * saturation) * tint.B;
        return filters[key] = saturation == 1
            ? SKColorFilter.CreateBlendMode(key.Item1, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(
                [red.X, red.Y, red.Z, 0, 0, green.X, green.Y, green.Z, 0, 0, blue.X, blue.Y, blue.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
