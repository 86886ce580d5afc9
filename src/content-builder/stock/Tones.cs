/*
 * Checks and blends colours given as text: the mixing methods all end in Combine, which applies
 * one formula to red, green and blue separately and drops any alpha.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>Colour mixing on "#RRGGBB" texts. Shadows lean to plum rather than to black, as everywhere in the game.</summary>
public static class Tones
{
    /// <summary>
    /// The pattern holds the text to seven characters, because SkiaSharp alone also parses short
    /// forms and forms with alpha.
    /// </summary>
    public static bool IsColour(string? text) => text is ['#', _, _, _, _, _, _] && SKColor.TryParse(text, out _);

    /// <summary>
    /// Share 0 keeps "from" and 1 gives "to"; black to white at 0.5 is 127.5, rounded to 128, so
    /// #808080.
    /// </summary>
    public static string Mix(string from, string to, float share) => Combine(from, to, (a, b) => a + (b - a) * share);

    public static string Multiply(string colour, string light) => Combine(colour, light, (a, b) => a * b / 255);

    public static string Darker(string colour, float share) => Mix(colour, "#2A1840", share);

    public static string Lighter(string colour, float share) => Mix(colour, "#FFFFFF", share);

    private static string Combine(string first, string second, Func<float, float, float> combine)
    {
        var (a, b) = (SKColor.Parse(first), SKColor.Parse(second));
        return $"#{Channel(a.Red, b.Red):X2}{Channel(a.Green, b.Green):X2}{Channel(a.Blue, b.Blue):X2}";

        int Channel(byte x, byte y) => (int)MathF.Round(combine(x, y));
    }
}
