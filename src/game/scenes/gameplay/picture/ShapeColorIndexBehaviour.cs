/*
 * Draws a number for each label at the shape's label point, on a disc when the shape is
 * highlighted. Draw works in device pixels: it draws the discs while it sorts the numbers into one
 * DigitRun per text size, then flushes the runs, so that no disc covers a number. Runs and discs
 * are cached by pixel size across frames and freed in OnDestroyed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>
/// Draws the numbers, all those of one size as a single run of glyphs. Sizes are whole device pixels, so that a zoom reuses the
/// glyphs and the discs behind them.
/// </summary>
internal sealed class ShapeColorIndexBehaviour(IReadOnlyList<ShapeColorIndexLayout> labels) : Graphic
{
    private const float ShareOfSquare = 0.55f;
    private const float SmallestText = 24;
    private const float LargestText = 60;
    private const float HalfDigitHeight = 0.36f;

    private readonly Dictionary<int, DigitRun> runs = [];
    private readonly Dictionary<int, SKImage> discs = [];

    public override Rect? DrawnArea => null;

    protected override void Draw(Painter painter)
    {
        // The matrix is read before the reset below, since the label points and square sizes still
        // have to be mapped through it.
        var (canvas, toDevice) = (painter.Canvas, painter.Canvas.TotalMatrix);
        var density = canvas.DeviceClipBounds.Height / Screen.Height;
        canvas.ResetMatrix();
        foreach (var label in labels)
        {
            var shape = label.ShapeLayout;
            var square = shape.InscribedSquareSize / PictureUtils.PixelsPerUnit * toDevice.ScaleX;
            // At density 1, a square of 100 pixels gives size 55, one of 30 is raised from 16 to
            // 24, and one of 200 is held at 60.
            var size = (int)Math.Clamp(square * ShareOfSquare, SmallestText * density, LargestText * density);
            var center = toDevice.MapPoint(Painter.ToSkia(shape.LabelPoint));
            // The disc stays within the label square: size 24 in a square of 30 gives radius 15,
            // not 19. A radius that rounds to 0 draws no disc, as its surface would have no
            // pixels.
            if (shape.IsHighLight && (int)MathF.Round(Math.Min(size * 0.8f, square * 0.5f)) is > 0 and var radius)
            {
                canvas.DrawImage(DiscOf(radius), MathF.Round(center.X) - radius, MathF.Round(center.Y) - radius, SKSamplingOptions.Default);
            }

            // Device y grows downwards, so the baseline goes below the centre by half a digit's
            // height.
            RunOf(size).Add(label.Text, center.X, MathF.Round(center.Y + size * HalfDigitHeight));
        }

        // Runs of sizes that this frame did not use are still in the cache; they are empty and
        // return at once.
        foreach (var run in runs.Values)
        {
            run.Flush(canvas, painter.Paint(Palette.Ink));
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var cached in runs.Values.Concat<IDisposable>(discs.Values))
        {
            cached.Dispose();
        }
    }

    private DigitRun RunOf(int size) => runs.TryGetValue(size, out var run) ? run : runs[size] = new DigitRun(size);

    /// <summary>
    /// The cache owns the image, so callers must not dispose it.
    /// </summary>
    private SKImage DiscOf(int radius)
    {
        if (!discs.TryGetValue(radius, out var disc))
        {
            using var surface = SKSurface.Create(new SKImageInfo(2 * radius, 2 * radius));
            using var paint = new SKPaint { Color = PictureDrawing.Ground, IsAntialias = true };
            surface.Canvas.Clear();
            surface.Canvas.DrawCircle(radius, radius, radius, paint);
            discs[radius] = disc = surface.Snapshot();
        }

        return disc;
    }

    /// <summary>Collects a frame's numbers of one size.</summary>
    private sealed class DigitRun : IDisposable
    {
        private readonly SKFont font;
        private readonly ushort[] digits;
        private readonly float[] widths;
        private readonly List<ushort> glyphs = [];
        private readonly List<SKPoint> positions = [];

        public DigitRun(int size)
        {
            font = Fonts.Create(FontWeight.Bold, size);
            digits = font.GetGlyphs("0123456789");
            widths = font.GetGlyphWidths(digits);
        }

        /// <summary>
        /// Takes only the characters 0 to 9, which index the two tables directly.
        /// </summary>
        public void Add(string number, float centerX, float baseline)
        {
            var width = 0f;
            foreach (var digit in number)
            {
                width += widths[digit - '0'];
            }

            var x = centerX - width / 2;
            foreach (var digit in number)
            {
                glyphs.Add(digits[digit - '0']);
                // Only the drawn position is rounded; x keeps its fraction, so rounding errors do
                // not add up along the number.
                positions.Add(new(MathF.Round(x), baseline));
                x += widths[digit - '0'];
            }
        }

        public void Flush(SKCanvas canvas, SKPaint ink)
        {
            if (glyphs.Count == 0)
            {
                return;
            }

            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(positions));
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, ink);
            // Without this the next frame would draw these numbers again.
            glyphs.Clear();
            positions.Clear();
        }

        public void Dispose() => font.Dispose();
    }
}
