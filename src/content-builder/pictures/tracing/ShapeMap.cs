/*
 * Cuts a drawing into connected areas of one piece, merges slivers into neighbours and numbers the
 * rest by size. Of runs the stages in a fixed order over one label array: FindAreas writes each
 * pixel's area index, Measure feeds the areas their pixels and contacts, slivers join, and the
 * labels are rewritten in place as shape numbers. That array then backs the finished map, in which
 * Colors[n] belongs to shape n.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Which shape each pixel belongs to: the connected areas of a drawing, without slivers, largest first.</summary>
public sealed class ShapeMap
{
    public const int Outside = -1;

    private const int Size = Drawing.Size;

    private readonly int[] shapes;

    private ShapeMap(int[] shapes, IReadOnlyList<SKColor> colors)
    {
        this.shapes = shapes;
        Colors = colors;
    }

    /// <summary>The colour of each shape.</summary>
    public IReadOnlyList<SKColor> Colors { get; }

    /// <summary>
    /// The cast makes a negative coordinate huge, so one comparison checks both bounds. Without the
    /// test on x, Size would read the next row's first pixel.
    /// </summary>
    public int this[int x, int y] => (uint)x < Size && (uint)y < Size ? shapes[x + y * Size] : Outside;

    public static ShapeMap Of(Drawing drawing)
    {
        var (labels, areas) = FindAreas(drawing);
        Measure(labels, areas);
        foreach (var area in areas.OrderBy(area => area.PixelCount).ToList())
        {
            area.JoinNeighbourIfSliver(drawing.SmallestSide);
        }

        var kept = areas.Where(area => area.Owner == area).OrderByDescending(area => area.PixelCount).ToList();
        var rank = kept.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        // Owner must be an area that owns itself, as rank holds no other. If area 0 joined area 2,
        // and areas 1 and 2 have 40 and 90 pixels, labels 0, 1, 2 become 0, 1, 0.
        var shapeOfLabel = areas.Select(area => rank[area.Owner]).ToArray();
        foreach (ref var label in labels.AsSpan())
        {
            label = shapeOfLabel[label];
        }

        return new ShapeMap(labels, [.. kept.Select(area => area.Piece.Color)]);
    }

    /// <summary>Each shape's pixels as inclusive (start, end) pairs of pixel indexes.</summary>
    public List<int>[] Runs()
    {
        var runs = Colors.Select(_ => new List<int>()).ToArray();
        for (var start = 0; start < shapes.Length;)
        {
            var end = EndOfRun(shapes, start);
            runs[shapes[start]].AddRange(start, end);
            start = end + 1;
        }

        return runs;
    }

    /// <summary>
    /// The inclusive end of the run, which stops at the row's end: 5 5 5 7 from index 10 in one row
    /// gives 12.
    /// </summary>
    private static int EndOfRun(int[] grid, int start)
    {
        var restOfRow = grid.AsSpan(start, Size - start % Size);
        return start - 1 + (restOfRow.IndexOfAnyExcept(grid[start]) is >= 0 and var length ? length : restOfRow.Length);
    }

    private static (int[] Labels, List<Area> Areas) FindAreas(Drawing drawing)
    {
        var pixels = drawing.Pixels;
        var labels = new int[pixels.Length];
        Array.Fill(labels, Outside);
        var areas = new List<Area>();
        var seeds = new Stack<int>();
        // Pixels before first are labelled already, so the search resumes there; -1 ends the loop.
        for (var first = 0; first >= 0; first = Array.IndexOf(labels, Outside, first))
        {
            var piece = pixels[first];
            seeds.Push(first);
            while (seeds.TryPop(out var seed))
            {
                // Neighbouring runs may push the same run twice before it is filled.
                if (labels[seed] != Outside)
                {
                    continue;
                }

                var rowStart = seed - seed % Size;
                var start = rowStart + pixels.AsSpan(rowStart..seed).LastIndexOfAnyExcept(piece) + 1;
                var end = EndOfRun(pixels, seed);
                Array.Fill(labels, areas.Count, start, end - start + 1);
                SeedRow(start - Size, end - Size, piece);
                SeedRow(start + Size, end + Size, piece);
            }

            areas.Add(new Area(drawing.Pieces[piece]));
        }

        return (labels, areas);

        // Pushes one pixel per unlabelled run straight above or below, so areas that meet only at
        // a corner stay apart. A row off the grid fails the bounds test at once.
        void SeedRow(int start, int end, int piece)
        {
            for (var i = start; i <= end && (uint)i < pixels.Length; i = EndOfRun(pixels, i) + 1)
            {
                if (pixels[i] == piece && labels[i] == Outside)
                {
                    seeds.Push(i);
                }
            }
        }
    }

    private static void Measure(int[] labels, List<Area> areas)
    {
        // The side of the largest one-area square whose top right corner is at each pixel of this row and of the row below.
        int[] squares = new int[Size], squaresBelow = new int[Size];
        for (var y = 0; y < Size; y++)
        {
            for (int x = 0, i = y * Size; x < Size; x++, i++)
            {
                var label = labels[i];
                var left = x > 0 ? labels[i - 1] : label;
                var below = y > 0 ? labels[i - Size] : label;
                var isInner = x > 0 && y > 0 && left == label && below == label && labels[i - Size - 1] == label;
                squares[x] = isInner ? 1 + Math.Min(squares[x - 1], Math.Min(squaresBelow[x], squaresBelow[x - 1])) : 1;
                areas[label].AddPixel(squares[x]);
                // An inner pixel has its own area on both sides, so skipping it loses no contact.
                // At the grid's edge, or where only the diagonal differs, an area is passed to
                // itself.
                if (!isInner)
                {
                    areas[label].Touch(areas[left], 1);
                    areas[label].Touch(areas[below], 1);
                }
            }

            (squares, squaresBelow) = (squaresBelow, squares);
        }
    }
}
