using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>A patch of one colour. Pieces cut from the same figure share a family, and a sliver joins its family if it can.</summary>
public readonly record struct Piece(SKColor Color, int Family);

/// <summary>A picture as its source leaves it, before it is cut into shapes.</summary>
/// <param name="Pixels">An index into <paramref name="Pieces"/> for each pixel of the grid, bottom row first.</param>
/// <param name="Ink">Details that belong to the line art, in grid pixels.</param>
/// <param name="SmallestSide">An area that holds no square of this many pixels a side is a sliver.</param>
public sealed record Drawing(int[] Pixels, IReadOnlyList<Piece> Pieces, SKPath Ink, int SmallestSide)
{
    public const int Size = ShapeLayout.TextureSize;
    public const int DefaultSmallestSide = 14;

    /// <summary>Draws with y pointing down into a grid of 0xAARRGGBB values whose first row is the bottom one.</summary>
    public static int[] Rasterize(float canvasWidth, float canvasHeight, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Concat(CanvasToGrid(canvasWidth, canvasHeight));
        draw(canvas);
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan()).ToArray();
    }

    public static SKMatrix CanvasToGrid(float width, float height) =>
        SKMatrix.CreateScaleTranslation(Size / width, -Size / height, 0, Size);
}
