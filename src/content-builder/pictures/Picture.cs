/*
 * Cuts a drawing into the shapes that the game plays with and the art that it shows, and packs
 * both as JSON entries of one zip. Cut derives both from the same ShapeMap; their order has to
 * agree, because Covers pairs colours and outlines by position.
 */
using Kestrova.Tessaly.Scenes.Gameplay;
using Newtonsoft.Json;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>A finished picture: shapes for the rules of the game, and their smooth form for the eye.</summary>
public sealed record Picture(ShapeLayout[] Shapes, PictureArt Art)
{
    public const int MaxShapes = 2000;

    public static Picture Cut(Drawing drawing, SourceFile source)
    {
        var map = ShapeMap.Of(drawing);
        if (map.Colors.Count > MaxShapes)
        {
            throw source.Error(1, $"The picture has {map.Colors.Count} shapes; at most {MaxShapes} are allowed.");
        }

        var ids = new HashSet<string>();
        // Layout adds to ids as the query runs, so it must be enumerated only once, as the spread
        // below does.
        var shapes = map.Runs().Zip(map.Colors, (runs, color) => Layout(runs, color, ids));
        return new Picture([.. shapes], ArtTracer.Trace(map, drawing.Ink));
    }

    public byte[] ToBundle() =>
        new Zip()
            .Add(PictureArt.EntryName, JsonConvert.SerializeObject(Art))
            .Add(ShapesWrapper.EntryName, JsonConvert.SerializeObject(new ShapesWrapper { Shapes = Shapes }))
            .ToBytes();

    private static ShapeLayout Layout(List<int> runs, SKColor color, HashSet<string> takenIds)
    {
        var (left, right) = (runs.Min(index => index % Drawing.Size), runs.Max(index => index % Drawing.Size));
        // Relies on ascending runs: an index is row * Size + column, so the first and last entries
        // give the rows, while the columns need a full scan.
        var (bottom, top) = (runs[0] / Drawing.Size, runs[^1] / Drawing.Size);
        // Width and height are differences, not counts: columns 10 to 14 give 4.
        var rect = new PixelRect(left, bottom, right - left, top - bottom);
        var fill = new ShapeColor(color.Red / 255f, color.Green / 255f, color.Blue / 255f);

        // Saved progress tells shapes apart by size and entry count alone, and symmetry makes many twins.
        var shape = new ShapeLayout(rect, fill, [.. runs]);
        // A second twin ends up with one extra separator, a third with two.
        while (!takenIds.Add(shape.Id()))
        {
            shape = new ShapeLayout(rect, fill, [.. shape.PackedIndexes, ShapeLayout.Separator]);
        }

        // Comes after the loop because each pass replaces the shape.
        shape.Build();
        return shape;
    }
}
