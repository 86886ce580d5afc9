/*
 * Turns the words of a figure into a Skia outline in the figure's own units. Read chooses by the
 * first word and the chosen helper takes its numbers from the same Arguments, so the order of the
 * reads is the notation. Shapes computed here are drawn through Build, while path data and the
 * unit outlines are parsed from SVG text. Callers place the result with Transformed, which leaves
 * the figure itself unchanged.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>The outlines that a sketch can fill.</summary>
internal static class Figures
{
    /// <summary>Skia flattens strokes for the scale that it is told, and a sketch's units are many pixels each.</summary>
    private const float StrokePrecision = 40;

    public static SKPath Read(Arguments args) =>
        args.Peek.StartsWith('M') ? PathData(args) : args.Word() switch
        {
            "all" => Rect(default, new SKPoint(Sketch.Side, Sketch.Side), 0),
            "rect" => Rect(args.Point(), args.Point(), args.Number(0)),
            "disc" => Disc(args.Point(), args.Number(), args),
            "poly" => Polygon(Points(args)),
            "sym" => Symmetrical(PathData(args)),
            "line" => Stroke(args.Positive(), Read(args)),
            "leaf" => Along(args, "M0 0Q.42 1 1 0Q.42 -1 0 0Z"),
            "drop" => Along(args, "M0 0C.3 .2 .5 .5 .72 .5C1.09 .5 1.09 -.5 .72 -.5C.5 -.5 .3 -.2 0 0Z"),
            "star" => Star(args.Point(), args.Number(), args.Number(), args.Count()),
            "scallop" => Scallop(args.Point(), args.Number(), args.Count()),
            var other => throw args.Error($"There is no figure called \"{other}\"."),
        };

    public static SKPath Stroke(float width, SKPath path)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Skia gives null when there is nothing to fill, which becomes an empty path here.
        return pen.GetFillPath(path, StrokePrecision) ?? new SKPath();
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    /// <summary>
    /// The builder is disposed on return, so a draw action must not keep it.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>
    /// Rejecting an empty path also lets Symmetrical rely on a first point.
    /// </summary>
    private static SKPath PathData(Arguments args) =>
        SKPath.ParseSvgPathData(string.Join(' ', args.Rest())) is { IsEmpty: false } path
            ? path
            : throw args.Error("This is no SVG path data.");

    private static SKPoint[] Points(Arguments args)
    {
        List<SKPoint> points = [];
        while (args.HasMore)
        {
            points.Add(args.Point());
        }

        return [.. points];
    }

    private static SKPath Rect(SKPoint corner, SKPoint size, float radius) =>
        Build(path => path.AddRoundRect(SKRect.Create(corner, new SKSize(size)), radius, radius));

    private static SKPath Disc(SKPoint center, float radius, Arguments args)
    {
        var radiusY = args.Number(radius);
        return Build(path => path.AddOval(SKRect.Create(center.X - radius, center.Y - radiusY, 2 * radius, 2 * radiusY)));
    }

    private static SKPath Polygon(SKPoint[] points) => Build(path => path.AddPoly(points));

    /// <summary>Completes half an outline with its reflection in the vertical through its first point.</summary>
    private static SKPath Symmetrical(SKPath half) =>
        Build(path =>
        {
            // The mirrored half runs backwards, so that Extend carries on from where the first
            // half ends and returns to its start. A half from (50, 10) to (80, 90) goes on to (20,
            // 90) and back to (50, 10).
            var otherHalf = Build(reversed => reversed.ReverseAddPath(half.Transformed(SKMatrix.CreateScale(-1, 1, half[0].X, 0))));
            path.AddPath(half);
            path.AddPath(otherHalf, SKPathAddMode.Extend);
            path.Close();
        });

    /// <summary>Lays an outline of length and width 1 between two points.</summary>
    private static SKPath Along(Arguments args, string unitOutline)
    {
        var (from, to, width) = (args.Point(), args.Point(), args.Number());
        var (axis, across) = (to - from, SKPoint.Normalize(to - from));
        // Length runs along the axis and width at right angles to it. From (10, 10) to (10, 50)
        // with width 8, the unit point (0.5, 0.5) lands on (6, 30), 4 units off the axis.
        var matrix = new SKMatrix(axis.X, -across.Y * width, from.X, axis.Y, across.X * width, from.Y, 0, 0, 1);
        return SKPath.ParseSvgPathData(unitOutline).Transformed(matrix);
    }

    /// <summary>
    /// Outer and inner corners alternate, starting with an outer one straight up; 5 points make 10
    /// corners, 36 degrees apart.
    /// </summary>
    private static SKPath Star(SKPoint center, float outer, float inner, int points) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i => Around(center, i % 2 == 0 ? outer : inner, i / (2f * points)))]);

    private static SKPath Scallop(SKPoint center, float radius, int lobes) =>
        Build(path =>
        {
            var halfChord = MathF.Sin(MathF.PI / lobes);
            // A lobe rises about 0.87 of half its chord above that chord, so this inner radius
            // makes the tips touch the given radius. Six lobes at radius 10 put the notches at
            // about 7.7.
            var inner = radius / (MathF.Cos(MathF.PI / lobes) + 0.87f * halfChord);
            // Slightly more than half the chord, so that the small arc is just short of a
            // semicircle.
            var lobe = 1.01f * inner * halfChord;
            // Starting half a lobe early centres the first lobe straight up.
            path.MoveTo(Around(center, inner, -0.5f / lobes));
            for (var i = 0; i < lobes; i++)
            {
                var notch = Around(center, inner, (i + 0.5f) / lobes);
                path.ArcTo(new SKPoint(lobe, lobe), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, notch);
            }

            path.Close();
        });

    /// <summary>The point at a share of a clockwise turn from straight up.</summary>
    private static SKPoint Around(SKPoint center, float radius, float turn) =>
        center + new SKPoint(radius * MathF.Sin(turn * MathF.Tau), -radius * MathF.Cos(turn * MathF.Tau));
}
