using System.Collections.Concurrent;
using SkiaSharp;

namespace Kestrova.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The one font family, in four weights, with the measures of its glyphs at size 1.</summary>
public static class Fonts
{
    /// <summary>The distance between baselines, and from a line's top to its baseline, that centres capitals in the line.</summary>
    public const float LineHeight = 1.3f;
    public const float Ascent = 1.007f;

    private const float MeasuringSize = 256;

    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(LoadFace)];
    private static readonly ConcurrentDictionary<(FontWeight, int), (ushort Id, float Advance)> Glyphs = new();

    /// <summary>Unhinted, so that text measures the same at every window size.</summary>
    public static SKFont Create(FontWeight weight, float size, bool isItalic = false) =>
        new(Faces[(int)weight], size, skewX: isItalic ? -0.2f : 0)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

    public static (ushort Id, float Advance) Glyph(FontWeight weight, int codePoint) => Glyphs.GetOrAdd((weight, codePoint), Measure);

    private static (ushort, float) Measure((FontWeight Weight, int CodePoint) key)
    {
        using var font = Create(key.Weight, MeasuringSize);
        var id = font.GetGlyph(key.CodePoint);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface LoadFace(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
