using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Keeps a picture to as many colours as its level should have: of the two most alike, the rarer gives way.</summary>
internal static class ColourBudget
{
    /// <returns>For each colour of the drawing, the one to paint instead, which may be itself.</returns>
    public static Dictionary<SKColor, SKColor> Fit(Drawing drawing, int limit)
    {
        var pixelCounts = new int[drawing.Pieces.Count];
        Array.ForEach(drawing.Pixels, piece => pixelCounts[piece]++);
        var kept = drawing.Pieces.Zip(pixelCounts)
            .GroupBy(pair => pair.First.Color, pair => pair.Second)
            .OrderByDescending(counts => counts.Sum())
            .Select(counts => counts.Key)
            .ToList();
        var all = kept.ToList();
        while (kept.Count > limit)
        {
            kept.RemoveAt(Enumerable.Range(1, kept.Count - 1).MinBy(i => kept.Take(i).Min(commoner => Distance(commoner, kept[i]))));
        }

        return all.ToDictionary(color => color, color => kept.MinBy(other => Distance(color, other)));
    }

    // A change of hue counts for more than one of lightness, so that a tone goes to its own ramp and a leaf stays green.
    private static float Distance(SKColor a, SKColor b)
    {
        var (red, green, blue) = (a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue);
        var (lightness, warmth, greenness) = (0.3f * red + 0.6f * green + 0.1f * blue, red - blue, green - (red + blue) / 2f);
        return lightness * lightness + 0.5f * warmth * warmth + 2 * greenness * greenness;
    }
}
