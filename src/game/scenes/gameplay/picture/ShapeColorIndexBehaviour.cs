using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Draws the numbers, all in one pass. Their sizes are whole device pixels, so that a zoom reuses the glyphs.</summary>
internal sealed class ShapeColorIndexBehaviour(IReadOnlyList<ShapeColorIndexLayout> labels) : Graphic
{
    private const float ShareOfSquare = 0.55f;
    private const float SmallestText = 24;
    private const float LargestText = 60;
    private const float HalfDigitHeight = 0.36f;

    private readonly Dictionary<(string Text, int Size), (SKTextBlob Blob, float Width)> texts = [];

    public override Rect? DrawnArea => null;

    protected override void Draw(Painter painter)
    {
        var (canvas, toDevice) = (painter.Canvas, painter.Canvas.TotalMatrix);
        var density = canvas.DeviceClipBounds.Height / Screen.Height;
        var ink = painter.Paint(Palette.Ink);
        using var backing = new SKPaint { Color = PictureDrawing.Ground, IsAntialias = true };
        canvas.ResetMatrix();
        foreach (var label in labels)
        {
            var shape = label.ShapeLayout;
            var square = shape.InscribedSquareSize / PictureUtils.PixelsPerUnit * toDevice.ScaleX;
            var size = (int)Math.Clamp(square * ShareOfSquare, SmallestText * density, LargestText * density);
            var (blob, width) = TextOf(label.Text, size);
            var center = toDevice.MapPoint(Painter.ToSkia(shape.LabelPoint));
            if (shape.IsHighLight)
            {
                canvas.DrawCircle(center, Math.Min(size * 0.8f, square * 0.5f), backing);
            }

            canvas.DrawText(blob, MathF.Round(center.X - width / 2), MathF.Round(center.Y + size * HalfDigitHeight), ink);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var (blob, _) in texts.Values)
        {
            blob.Dispose();
        }
    }

    private (SKTextBlob Blob, float Width) TextOf(string text, int size)
    {
        if (!texts.TryGetValue((text, size), out var found))
        {
            using var font = Fonts.Create(FontWeight.Bold, size);
            texts[(text, size)] = found = (SKTextBlob.Create(text, font)!, font.MeasureText(text));
        }

        return found;
    }
}
