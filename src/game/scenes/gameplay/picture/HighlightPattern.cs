using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The blue dots that mark the shapes of the selected colour.</summary>
internal static class HighlightPattern
{
    private const float Pitch = 27;

    private static readonly SKColor Ground = Palette.Sky.Lighter(0.7f).ToSkia();
    private static readonly SKColor Dot = Color.Lerp(Palette.Sky, Palette.Violet, 0.25f).ToSkia();

    /// <summary>A shader for grid pixels, whose dots have the same size on the screen at every zoom.</summary>
    /// <param name="index">The remote setting's choice: 1 staggers the dots, any other sets them in rows.</param>
    /// <param name="scale">Device pixels to a grid pixel.</param>
    /// <param name="density">Device pixels to a screen pixel.</param>
    public static SKShader Create(int index, float scale, float density)
    {
        var side = Math.Max(3, (int)MathF.Round(Pitch * density / 2)) * 2;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var paint = new SKPaint { Color = Dot, IsAntialias = true };
        surface.Canvas.Clear(Ground);
        surface.Canvas.Scale(side);
        foreach (var center in index == 1 ? (float[])[0.25f, 0.75f] : [0.5f])
        {
            surface.Canvas.DrawCircle(center, center, index == 1 ? 0.17f : 0.26f, paint);
        }

        using var image = surface.Snapshot();
        var toGrid = SKMatrix.CreateScale(1 / scale, 1 / scale);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKSamplingOptions.Default, toGrid);
    }
}
