using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Fill, dissolve and shine, made of clips and gradients because shaders are too slow without a graphics card.</summary>
internal static class GraphicEffects
{
    /// <summary>Half the width of the soft edge, in halves of the diagonal.</summary>
    private const float DissolveEdge = 0.16f;

    /// <summary>The share of a square that its inscribed disc covers.</summary>
    private const float SquareInDisc = MathF.PI / 4;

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

    /// <summary>
    /// Fades what has been drawn into the current layer out from the middle: a soft disc of it stays, which covers about as
    /// much of the area as is not dissolved, so that a picture comes through from its heart outwards.
    /// </summary>
    public static void DrawDissolve(SKCanvas canvas, SKRect area, float amount)
    {
        var shown = 1 - Scalar.Clamp01(amount);
        var reach = MathF.Sqrt(area.Width * area.Width + area.Height * area.Height) / 2;

        // A disc of radius r, in halves of the diagonal, covers a share of pi r^2 / 2 of a square until it meets the sides.
        var inner = MathF.Sqrt(2 * SquareInDisc / MathF.PI);
        var radius = shown < SquareInDisc
            ? MathF.Sqrt(2 * shown / MathF.PI)
            : float.Lerp(inner, 1 + DissolveEdge, (shown - SquareInDisc) / (1 - SquareInDisc));
        var outer = radius + DissolveEdge;
        var solid = Math.Max(0, radius - DissolveEdge) / outer;
        var heart = Scalar.Clamp01(outer / (2 * DissolveEdge));
        using var fade = SKShader.CreateRadialGradient(
            new(area.MidX, area.MidY),
            reach * outer,
            [SKColors.White.WithAlpha((byte)(255 * heart)), SKColors.White.WithAlpha((byte)(255 * heart)), SKColors.White.WithAlpha(0)],
            [0, solid, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(area, paint);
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
