/*
 * Holds colours as four floats, so blending, tinting and lightening can run past 0..1 without
 * losing anything. Text enters through TryParse, which turns names and hex digits into packed
 * integers that Hex splits into channels. Values leave through ToSkia and ToHtml, which both round
 * and clamp in ToByte.
 */
using System.Globalization;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>A colour with straight alpha. Channels outside 0..1 are kept, and clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Values are 0xRRGGBB without alpha, so every name parses as opaque; lookup ignores case.
    /// </summary>
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF0000,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["darkblue"] = 0x00008B,
        ["lightblue"] = 0xADD8E6,
        ["purple"] = 0x800080,
        ["yellow"] = 0xFFFF00,
        ["lime"] = 0x00FF00,
        ["fuchsia"] = 0xFF00FF,
        ["white"] = 0xFFFFFF,
        ["silver"] = 0xC0C0C0,
        ["grey"] = 0x808080,
        ["black"] = 0x000000,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["maroon"] = 0x800000,
        ["green"] = 0x008000,
        ["olive"] = 0x808000,
        ["navy"] = 0x000080,
        ["teal"] = 0x008080,
        ["aqua"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Failed parses leave the caller with Clear, not a half-read colour.
        color = Clear;
        if (text is not null && Names.TryGetValue(text, out var named))
        {
            color = Hex(named);
            return true;
        }

        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
        {
            return false;
        }

        // Short forms double each digit: "#F80" becomes FF8800, and the padding below then makes
        // it FF8800FF.
        if (digits.Length <= 4)
        {
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        // Six digits gain FF as alpha, so a colour without alpha is opaque; eight digits are left
        // as they are.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return false;
        }

        color = Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Does not clamp t: values outside 0..1 extrapolate, unlike Scalar.Lerp.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so only R, G and B move towards white.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", as rich text takes it.</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
