/*
 * Converts a shape map and its ink into SVG path text. BorderTracer supplies each border once;
 * Trace writes them all as lines and also groups them by shape, and Outline chains each group into
 * closed loops. Lines and outlines thus follow the very same curves.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Makes the line art and the outlines of a picture from the same smoothed borders.</summary>
public static class ArtTracer
{
    public static PictureArt Trace(ShapeMap map, SKPath ink)
    {
        var borders = new BorderTracer(map).Trace();
        // Each border is entered in both directions, so that both of its shapes find it on their
        // left.
        var bordersByShape = borders.Concat(borders.Select(border => border.Reversed())).ToLookup(border => border.Left);
        var lines = new StringBuilder();
        borders.ForEach(border => lines.Command('M', border.Start).Follow(border));
        return new PictureArt
        {
            Lines = lines.ToString(),
            LineWidth = map.Colors.Count switch { < 150 => 6, < 400 => 5, < 900 => 4, _ => 3 },
            Ink = ink.ToSvgPathData(),
            Outlines = [.. Enumerable.Range(0, map.Colors.Count).Select(shape => Outline(bordersByShape[shape]))],
        };
    }

    /// <summary>Chains borders that all have the shape on their left into loops, so that holes wind the other way.</summary>
    private static string Outline(IEnumerable<Border> borders)
    {
        var path = new StringBuilder();
        var unused = borders.ToList();
        while (unused.Count > 0)
        {
            var pen = unused[0].Start;
            path.Command('M', pen);
            // Points are compared exactly, so borders chain only if their ends are identical. The
            // loop closes when no unused border starts at the pen.
            while (unused.FindIndex(border => border.Start == pen) is >= 0 and var next)
            {
                path.Follow(unused[next]);
                pen = unused[next].End;
                unused.RemoveAt(next);
            }

            path.Append('Z');
        }

        return path.ToString();
    }

    private static void Follow(this StringBuilder path, Border border)
    {
        foreach (var curve in border.Curves)
        {
            if (curve.Control is { } control)
            {
                path.Command('Q', control);
            }

            // After a control point the end is the second pair of the same Q, as in "Q5 0 10 5",
            // so a space takes the place of a letter.
            path.Command(curve.Control is null ? 'L' : ' ', curve.End);
        }
    }

    private static StringBuilder Command(this StringBuilder path, char command, Vector2 point) =>
        path.Append(CultureInfo.InvariantCulture, $"{command}{point.X:0.#} {point.Y:0.#}");
}
