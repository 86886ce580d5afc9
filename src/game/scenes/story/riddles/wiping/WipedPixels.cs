using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A working copy of a picture's pixels, which a brush rubs away. Positions are pixels from its lower left corner.</summary>
public sealed class WipedPixels(Sprite cover, Sprite brushShape, int brushSize) : IDisposable
{
    private const int AlphaShift = 24;

    private readonly SKBitmap pixels = cover.ToBitmap((int)cover.Size.X, (int)cover.Size.Y);
    private readonly SKBitmap brush = brushShape.ToBitmap(brushSize, brushSize);
    private int countPainted;

    /// <summary>Of all the pixels, those that were transparent from the start included.</summary>
    public float WipedPercent => 100f * countPainted / (pixels.Width * pixels.Height);

    /// <summary>The picture as it is now. It lasts until the next wipe.</summary>
    public SKImage Image
    {
        get => field ??= SKImage.FromBitmap(pixels);
        private set
        {
            field?.Dispose();
            field = value;
        }
    }

    /// <summary>The edges count as outside.</summary>
    public bool Contains(Vector2 point) => point.X > 0 && point.X < pixels.Width && point.Y > 0 && point.Y < pixels.Height;

    /// <summary>Clears every pixel under the brush that is at least as opaque as the brush is there.</summary>
    public void Wipe(Vector2 point)
    {
        var (left, right) = Span(point.X, pixels.Width);
        var (bottom, top) = Span(point.Y, pixels.Height);
        var before = countPainted;
        for (var y = bottom; y < top; y++)
        {
            var row = Row(pixels, y);
            var brushRow = Row(brush, y - bottom);
            for (var x = left; x < right; x++)
            {
                var strength = brushRow[x - left] >> AlphaShift;
                if (strength > 0 && strength <= row[x] >> AlphaShift)
                {
                    row[x] = 0;
                    countPainted++;
                }
            }
        }

        if (countPainted != before)
        {
            Image = null!;
        }
    }

    public void Dispose()
    {
        Image = null!;
        pixels.Dispose();
        brush.Dispose();
    }

    private static Span<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice((bitmap.Height - 1 - y) * bitmap.Width, bitmap.Width);

    private (int From, int To) Span(float middle, int limit)
    {
        var from = Math.Clamp((int)(middle - brushSize / 2f), 0, limit);
        return (from, Math.Clamp((int)(middle + brushSize / 2f), from, Math.Min(from + brushSize, limit)));
    }
}
