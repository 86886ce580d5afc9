/*
 * Renders an SVG to the pixel grid and replaces each pixel by the index of its colour, which
 * becomes a piece. Read refuses gradients and files without a size before it draws, and stops at
 * the first colour beyond MaxColors.
 */
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Reads a square, flat-coloured SVG: every colour is one piece.</summary>
public static class SvgReader
{
    private const int MaxColors = 64;

    /// <summary>Stands in for white, which is the colour of what is not painted yet.</summary>
    private static readonly SKColor Paper = new(0xFF, 0xF4, 0xE6);

    public static Drawing Read(SourceFile file)
    {
        var root = Xml.Read(file);
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName.EndsWith("Gradient")) is { } gradient)
        {
            throw file.Error(gradient.Line(), "A picture is made of flat colours: cut the gradient into bands.");
        }

        // Antialiased edges would blend neighbours, and each blend would count as a colour of its
        // own.
        root.SetAttributeValue("shape-rendering", "crispEdges");
        using var svg = new SKSvg();
        if (root.Name.LocalName != "svg" || svg.FromSvg(root.ToString()) is not { CullRect.IsEmpty: false } picture)
        {
            throw file.Error(root.Line(), "This is no SVG drawing with a size.");
        }

        var pixels = Drawing.Rasterize(picture.CullRect.Width, picture.CullRect.Height, canvas =>
        {
            // Fills what the drawing leaves transparent; white pixels turn into the same colour
            // below, so both end up in one piece.
            canvas.Clear(Paper);
            canvas.DrawPicture(picture);
        });
        var colors = new List<int>();
        foreach (ref var pixel in pixels.AsSpan())
        {
            var color = (uint)pixel == (uint)SKColors.White ? (int)(uint)Paper : pixel;
            // Reuses the buffer: the colour gives way to its index, or to -1 until a new colour
            // gets the next free one.
            pixel = colors.IndexOf(color);
            if (pixel < 0)
            {
                pixel = colors.Count < MaxColors ? colors.Count : throw file.Error(root.Line(), $"More than {MaxColors} colours.");
                colors.Add(color);
            }
        }

        // Each colour is a family of its own, so no two pieces are related.
        var pieces = colors.Select((color, i) => new Piece((uint)color, Family: i));
        return new Drawing(pixels, [.. pieces], new SKPath(), Drawing.DefaultSmallestSide);
    }
}
