using SkiaSharp;

namespace Kestrova.Tessaly.Server;

/// <summary>Scales cover images. Nothing is kept, since the game stores each answer on disk.</summary>
internal static class Covers
{
    // The answer never leaves the machine, so encoding quickly matters more than encoding small.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static byte[] Scale(byte[] png, int width)
    {
        if (SKBitmap.DecodeBounds(png).Width == width)
        {
            return png;
        }

        using var source = SKBitmap.Decode(png);
        var height = Math.Max(1, (int)Math.Round((double)source.Height * width / source.Width));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var scaled = source.Resize(source.Info.WithSize(width, height), sampling);
        using var pixels = scaled.PeekPixels();
        using var encoded = pixels.Encode(QuickPng)!;
        return encoded.ToArray();
    }
}
