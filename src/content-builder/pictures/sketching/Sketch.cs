using System.Numerics;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>A picture written in the sketch notation (docs/pictures.md), as a stack of fills on a canvas 100 units square.</summary>
public sealed class Sketch
{
    public const float Side = 100;

    private const float PixelsPerUnit = Drawing.Size / Side;
    private const int Opaque = unchecked((int)0xFF000000);

    private readonly SourceFile file;
    private readonly SketchRunner run;
    private Dictionary<SKColor, SKColor>? standIns;

    private Sketch(SourceFile file, SketchRunner run)
    {
        this.file = file;
        this.run = run;
    }

    /// <summary>The moving parts of the picture's animated cover, back to front; none if it has no such cover.</summary>
    public IReadOnlyList<Motion> Motions => run.Motions;

    public static Sketch Read(SourceFile file, IEnumerable<SourceFile> library)
    {
        var run = new SketchRunner();
        run.Run(library.Append(file).SelectMany(Statement.Parse));
        return new Sketch(file, run);
    }

    public Drawing ToDrawing()
    {
        var drawing = Draw(_ => true);
        return drawing.Pieces.Any(piece => piece.Color.Alpha == 0)
            ? throw file.Error(1, "The sketch leaves some of the canvas bare.")
            : WithinBudget(drawing);
    }

    /// <summary>One moving part on a transparent ground, or with null all that keeps still.</summary>
    public Drawing ToDrawing(Motion? part) => WithinBudget(Draw(motion => motion == part));

    private static int[] RasterizeIndexes(List<Fill> fills) =>
        Drawing.Rasterize(Side, Side, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = false };
            foreach (var (index, fill) in fills.Index())
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                fill.Clips.ForEach(clip => canvas.ClipPath(clip));
                paint.Color = (uint)(Opaque | index);
                canvas.DrawPath(fill.Outline, paint);
            }
        });

    private Drawing WithinBudget(Drawing drawing)
    {
        if (run.MaxColours is not { } limit)
        {
            return drawing;
        }

        // Chosen from the whole picture, so that the parts of an animated cover agree with it.
        standIns ??= ColourBudget.Fit(Draw(_ => true), limit);
        var pieces = drawing.Pieces.Select(piece => piece with { Color = standIns.GetValueOrDefault(piece.Color, piece.Color) });
        return drawing with { Pieces = [.. pieces] };
    }

    private Drawing Draw(Func<Motion?, bool> isShown)
    {
        var fills = run.Fills.Where(fill => isShown(fill.Motion)).ToList();
        var pixels = RasterizeIndexes(fills);
        List<Piece> pieces = [];
        Dictionary<(int, Cell, Cell), int> known = [];
        var (lastKey, lastPiece) = ((int.MaxValue, default(Cell), default(Cell)), 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            var fill = pixels[i] == 0 ? null : fills[pixels[i] & ~Opaque];
            var point = new Vector2(i % Drawing.Size + 0.5f, Drawing.Size - i / Drawing.Size - 0.5f) / PixelsPerUnit;
            var (first, second) = fill?.CellsAt(point) ?? default;
            if ((pixels[i], first, second) is var key && key != lastKey)
            {
                lastKey = key;
                if (!known.TryGetValue(key, out lastPiece))
                {
                    known[key] = lastPiece = pieces.Count;
                    pieces.Add(new Piece(fill?.ColorOf(first, second) ?? SKColors.Empty, fill?.Family ?? -1));
                }
            }

            pixels[i] = lastPiece;
        }

        // United rather than appended: a mirrored stroke winds the other way and would cancel its twin where they cross.
        var ink = run.Ink.Where(mark => isShown(mark.Motion))
            .Select(mark => mark.Outline.Transformed(Drawing.CanvasToGrid(Side, Side)))
            .Aggregate(new SKPath(), (all, mark) => all.Op(mark, SKPathOp.Union) ?? all);
        var smallestSide = run.Smallest is { } units ? (int)(units * PixelsPerUnit) : Drawing.DefaultSmallestSide;
        return new Drawing(pixels, pieces, ink.ToWinding() ?? ink, smallestSide);
    }
}
