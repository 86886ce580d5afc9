/*
 * Divides a figure into cells, each with a tone that picks its colour. Read takes a cut's name and
 * arguments once and returns a Cut, which then answers for any point without reading more words or
 * throwing dice. Stripes, rays, rings and checks get their tones from InTurn. Mosaics use a
 * Tiling, which works in units of one cell; Mosaic scales points to it and shades each cell by its
 * centre.
 */
using System.Numerics;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>One part of a cut figure, and the place in the figure's list of colours that it takes.</summary>
internal readonly record struct Cell(int Column, int Row, int Tone);

/// <summary>Tells for a point of a figure which cell it lies in.</summary>
internal delegate Cell Cut(Vector2 point);

/// <summary>
/// The ways to cut a figure. Stripes take the colours in turn; mosaics shade through them from top to bottom, or outwards from
/// a point if one is given.
/// </summary>
internal sealed class Cuts(SKRect bounds, int tones)
{
    /// <summary>By how many tones a cell of a mosaic may stray from the smooth shading.</summary>
    private const float Shimmer = 1.5f;

    private static readonly (int X, int Y)[] NearestFirst =
        [(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>
    /// The top left corner must stay first, because Checks and Mosaic measure from it.
    /// </summary>
    private readonly Vector2[] corners =
    [
        new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Top),
        new(bounds.Left, bounds.Bottom), new(bounds.Right, bounds.Bottom),
    ];

    private delegate (int Column, int Row, Vector2 Center) Tiling(Vector2 point);

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the words.
    /// An optional number can be given only after those before it: a twist for rays needs a focus
    /// first.
    /// </summary>
    public Cut Read(Arguments args) =>
        args.Word() switch
        {
            "bands" => Stripes(args.Count(), args.Number(0), _ => 0),
            "waves" => Waves(args.Count(), args.Number(0), args.Number(1.5f), args.Number(34)),
            "zigzags" => Zigzags(args.Count(), args.Number(0), args.Number(1.5f), args.Number(8)),
            "rays" => Rays(args.Count(), Focus(args), args.Number(0)),
            "rings" => Rings(args.Positive(), Focus(args)),
            "checks" => Checks(Size(args)),
            "bricks" => Mosaic(Bricks, Size(args), args),
            "scales" => Mosaic(Scales, Size(args), args),
            "facets" => Mosaic(Facets, new Vector2(args.Positive()), args),
            "cells" => Mosaic(Cells, new Vector2(args.Positive()), args),
            var other => throw args.Error($"There is no cut called \"{other}\"."),
        };

    private static Vector2 Size(Arguments args) => new(args.Positive(), args.Positive());

    /// <summary>
    /// A cast alone would turn -0.3 into 0 and merge the cells on both sides of zero.
    /// </summary>
    private static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>
    /// Moves a grid point by at most half of amount on each axis. The result depends on column and
    /// row alone, so neighbouring cells agree on the corners they share.
    /// </summary>
    private static Vector2 Jittered(int column, int row, float amount) =>
        new Vector2(column, row) + amount * new Vector2(Dice.Noise(column, row, 1) - 0.5f, Dice.Noise(column, row, 2) - 0.5f);

    /// <summary>
    /// Odd rows are shifted by half a brick: (0.2, 1.3) falls in column 0 of row 1, whose centre is
    /// (0, 1.5).
    /// </summary>
    private static (int, int, Vector2) Bricks(Vector2 point)
    {
        var row = Floor(point.Y);
        var shift = (row & 1) / 2f;
        var column = Floor(point.X + shift);
        return (column, row, new Vector2(column + 0.5f - shift, row + 0.5f));
    }

    private static (int, int, Vector2) Scales(Vector2 point)
    {
        var (column, row, center) = Bricks(point);
        // A scale is half an ellipse hanging from the top of its row. What lies outside belongs to
        // the next row: (0.1, 0.8) gives 0.64 + 0.64, more than 1, and goes to row 1.
        var isInScale = new Vector2(2 * (point.X - center.X), point.Y - row).LengthSquared() <= 1;
        return isInScale ? (column, row, center) : Bricks(point with { Y = row + 1 });
    }

    private static (int, int, Vector2) Cells(Vector2 point)
    {
        var nearest = (Column: 0, Row: 0, Center: new Vector2(float.MaxValue));
        foreach (var (x, y) in NearestFirst)
        {
            var (column, row) = (Floor(point.X + 0.5f) + x, Floor(point.Y + 0.5f) + y);
            var center = Jittered(column, row, 0.85f);
            if (Vector2.DistanceSquared(point, center) < Vector2.DistanceSquared(point, nearest.Center))
            {
                nearest = (column, row, center);
            }
        }

        return nearest;
    }

    private static (int, int, Vector2) Facets(Vector2 point)
    {
        const float jitter = 0.48f;
        // Jittered corners may put the point into the quad of a neighbouring square, hence the
        // search.
        foreach (var (x, y) in NearestFirst)
        {
            var (column, row) = (Floor(point.X) + x, Floor(point.Y) + y);
            var (a, b) = (Jittered(column, row, jitter), Jittered(column + 1, row, jitter));
            var (c, d) = (Jittered(column + 1, row + 1, jitter), Jittered(column, row + 1, jitter));
            if (IsInside(a, b) && IsInside(b, c) && IsInside(c, d) && IsInside(d, a))
            {
                (a, b, c, d) = Vector2.Distance(a, c) < Vector2.Distance(b, d) ? (a, b, c, d) : (b, c, d, a);
                // By now a and c span the shorter diagonal. Doubling the column gives the two
                // triangles of a square their own numbers: column 3 yields 6 and 7.
                return IsInside(a, c) ? (2 * column, row, (a + c + d) / 3) : (2 * column + 1, row, (a + b + c) / 3);
            }
        }

        return (2 * Floor(point.X), Floor(point.Y), point);

        bool IsInside(Vector2 from, Vector2 to) => (to.X - from.X) * (point.Y - from.Y) >= (to.Y - from.Y) * (point.X - from.X);
    }

    private Vector2 Focus(Arguments args) => args.HasNumber ? new(args.Number(), args.Number()) : new(bounds.MidX, bounds.MidY);

    /// <summary>
    /// Adding tones keeps negative indexes in range: with 3 tones, -1 gives 2.
    /// </summary>
    private Cell InTurn(int index) => new(index, 0, (index % tones + tones) % tones);

    private Cut Waves(int count, float degrees, float height, float length) =>
        Stripes(count, degrees, along => height * MathF.Sin(along / length * MathF.Tau));

    /// <summary>
    /// The bend is a triangle wave, from -height at 0 up to height half a length further on.
    /// </summary>
    private Cut Zigzags(int count, float degrees, float height, float length) =>
        Stripes(count, degrees, along => height * (4 * MathF.Abs(along / length - MathF.Round(along / length)) - 1));

    private Cut Stripes(int count, float degrees, Func<float, float> bend)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector2 across = new(sin, cos), along = new(cos, -sin), middle = new(bounds.MidX, bounds.MidY);
        // The full extent of the bounds in the direction of across, so that count stripes just
        // fill it.
        var width = 2 * corners.Max(corner => Vector2.Dot(corner - middle, across));
        return point =>
        {
            var offset = Vector2.Dot(point - middle, across) + bend(Vector2.Dot(point - middle, along));
            // With 4 level bands in a figure 100 high, a point 10 below the middle gives 0.6 * 4 =
            // 2.4, so band 2. The clamp lets the outer stripes take what the bend pushes past the
            // edge.
            return InTurn(Math.Clamp(Floor((offset / width + 0.5f) * count), 0, count - 1));
        };
    }

    private Cut Rays(int count, Vector2 focus, float twist) =>
        point =>
        {
            // Zero is straight up and 0.25 is to the right; twist adds degrees for each unit of
            // distance.
            var turn = MathF.Atan2(point.X - focus.X, focus.Y - point.Y) / MathF.Tau + twist * Vector2.Distance(point, focus) / 360;
            // The last remainder catches a fraction that rounds up to 1.
            return InTurn(Floor((turn - MathF.Floor(turn)) * count) % count);
        };

    private Cut Rings(float step, Vector2 focus) => point => InTurn(Floor(Vector2.Distance(point, focus) / step));

    private Cut Checks(Vector2 size) =>
        point =>
        {
            var place = (point - corners[0]) / size;
            return new Cell(Floor(place.X), Floor(place.Y), InTurn(Floor(place.X) + Floor(place.Y)).Tone);
        };

    private Cut Mosaic(Tiling tiling, Vector2 size, Arguments args)
    {
        Vector2? focus = args.HasNumber ? Focus(args) : null;
        // With a focus, the shading runs through all tones within 0.9 of the distance to the
        // farthest corner.
        var reach = focus is { } from ? 0.9f * corners.Max(corner => Vector2.Distance(corner, from)) : bounds.Height;
        return point =>
        {
            var (column, row, center) = tiling((point - corners[0]) / size);
            var depth = focus is { } light ? Vector2.Distance(corners[0] + center * size, light) : center.Y * size.Y;
            // Halfway along with 5 tones gives 2.5, which the noise moves by up to 0.75, so the
            // tone is 1, 2 or 3. Channel 3 keeps this noise apart from the jitter, which uses 1
            // and 2.
            var tone = depth / reach * tones + Shimmer * (Dice.Noise(column, row, 3) - 0.5f);
            return new Cell(column, row, Math.Clamp(Floor(tone), 0, tones - 1));
        };
    }
}
