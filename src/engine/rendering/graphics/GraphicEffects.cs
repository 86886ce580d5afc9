using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Fill, dissolve and shine, made of clips and gradients because shaders are too slow without a graphics card.</summary>
internal static class GraphicEffects
{
    private const int DissolveCells = 14;

    public static void ClipToFill(SKCanvas canvas, SKRect area, FillMethod method, float amount)
    {
        if (method is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            var reach = area.Width + area.Height;
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(
                new SKRect(area.MidX - reach, area.MidY - reach, area.MidX + reach, area.MidY + reach),
                -90,
                (method == FillMethod.Clockwise ? 360 : -360) * amount,
                false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var (width, height) = (area.Width * amount, area.Height * amount);
        canvas.ClipRect(method switch
        {
            FillMethod.FromLeft => area with { Right = area.Left + width },
            FillMethod.FromRight => area with { Left = area.Right - width },
            FillMethod.FromBottom => area with { Top = area.Bottom - height },
            _ => area with { Bottom = area.Top + height },
        });
    }

    /// <summary>Keeps a grid of discs, each of which shrinks away at a moment of its own.</summary>
    public static void ClipToDissolve(SKCanvas canvas, SKRect area, float amount)
    {
        var cell = Math.Max(area.Width, area.Height) / DissolveCells;
        using var builder = new SKPathBuilder();
        for (var index = 0; index < DissolveCells * DissolveCells; index++)
        {
            var (row, column) = Math.DivRem(index, DissolveCells);
            var start = Scalar.Repeat(MathF.Sin(index * 12.9898f) * 43758.547f, 1) * 0.6f;
            var radius = cell * (1 - Scalar.InverseLerp(start, start + 0.4f, amount));
            builder.AddCircle(area.Left + (column + 0.5f) * cell, area.Top + (row + 0.5f) * cell, radius);
        }

        using var discs = builder.Detach();
        canvas.ClipPath(discs, antialias: true);
    }

    /// <summary>Lights what has been drawn into the current layer.</summary>
    public static void DrawShine(Painter painter, SKRect area, float progress)
    {
        var half = (area.Width + area.Height) * 0.1f;
        var x = float.Lerp(area.Left - area.Height / 4 - 2 * half, area.Right + area.Height / 4 + 2 * half, progress);
        var clear = SKColors.White.WithAlpha(0);
        using var band = SKShader.CreateLinearGradient(
            new(x - half, area.MidY - half / 2),
            new(x + half, area.MidY + half / 2),
            [clear, SKColors.White.WithAlpha(170), clear],
            SKShaderTileMode.Clamp);
        var paint = painter.Paint(Color.White);
        (paint.Shader, paint.BlendMode) = (band, SKBlendMode.SrcATop);
        painter.Canvas.DrawRect(area, paint);
    }
}

/// <summary>
/// A shader from one colour at the top to another at the bottom, remade only when something changed. It is a strip of pixels:
/// without a graphics card that draws several times faster than Skia's own gradient.
/// </summary>
internal struct VerticalGradient
{
    private const int Steps = 256;

    private (float Top, float Bottom, Color From, Color To) key;
    private SKImage? strip;
    private SKShader? shader;

    public SKShader Between(float top, float bottom, Color from, Color to)
    {
        if (shader is null || key != (top, bottom, from, to))
        {
            strip = strip is not null && (key.From, key.To) == (from, to) ? strip : Strip(from, to);
            key = (top, bottom, from, to);
            var placement = SKMatrix.CreateScaleTranslation(1, (bottom - top) / Steps, 0, top);
            shader = strip.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, placement);
        }

        return shader;
    }

    private static SKImage Strip(Color from, Color to)
    {
        var alpha = from.A >= 1 && to.A >= 1 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap(1, Steps, SKImageInfo.PlatformColorType, alpha);
        pixels.Pixels = [.. Enumerable.Range(0, Steps).Select(step => Color.Lerp(from, to, step / (Steps - 1f)).ToSkia())];
        return SKImage.FromBitmap(pixels);
    }
}
