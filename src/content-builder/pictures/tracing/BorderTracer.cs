using System.Numerics;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>The line between two shapes, from one meeting of three shapes to the next, or a closed loop.</summary>
internal sealed record Border(int Left, int Right, IReadOnlyList<Curve> Curves)
{
    public Vector2 Start => Curves[0].Start;

    public Vector2 End => Curves[^1].End;

    public Border Reversed() =>
        new(Right, Left, [.. Curves.Reverse().Select(curve => new Curve(curve.End, curve.Control, curve.Start))]);
}

/// <summary>Walks along the cracks between pixels of different shapes. Each border is found, and smoothed, only once.</summary>
internal sealed class BorderTracer(ShapeMap map)
{
    private const int Size = Drawing.Size;

    /// <summary>East, north, west, south.</summary>
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>From a grid corner, the pixel on the left of each step; the one on its right is the entry before.</summary>
    private static readonly (int X, int Y)[] LeftPixels = [(0, 0), (-1, 0), (-1, -1), (0, -1)];

    private readonly HashSet<(int X, int Y, int Heading)> walked = [];

    public List<Border> Trace()
    {
        var corners = new List<(int X, int Y)>();
        for (var y = 0; y <= Size; y++)
        {
            for (var x = 0; x <= Size; x++)
            {
                var shape = map[x, y];
                if (shape != map[x - 1, y] || shape != map[x, y - 1] || shape != map[x - 1, y - 1])
                {
                    corners.Add((x, y));
                }
            }
        }

        // What is left after all borders that begin at a junction are the loops around islands.
        var borders = new List<Border>();
        foreach (var (x, y) in corners.Where(corner => IsJunction(corner.X, corner.Y)).Concat(corners))
        {
            for (var heading = 0; heading < Steps.Length; heading++)
            {
                if (IsCrack(x, y, heading) && !walked.Contains((x, y, heading)))
                {
                    borders.Add(Walk(x, y, heading));
                }
            }
        }

        return borders;
    }

    private static int Turn(int heading, int quarters) => (heading + quarters) % 4;

    private int LeftOf(int x, int y, int heading) => map[x + LeftPixels[heading].X, y + LeftPixels[heading].Y];

    private int RightOf(int x, int y, int heading) => LeftOf(x, y, Turn(heading, 3));

    private bool IsCrack(int x, int y, int heading) => LeftOf(x, y, heading) != RightOf(x, y, heading);

    private bool IsJunction(int x, int y)
    {
        var cracks = 0;
        for (var heading = 0; heading < Steps.Length; heading++)
        {
            cracks += IsCrack(x, y, heading) ? 1 : 0;
        }

        return cracks > 2 || (x is 0 or Size && y is 0 or Size);
    }

    private Border Walk(int x, int y, int heading)
    {
        var (left, right, start) = (LeftOf(x, y, heading), RightOf(x, y, heading), (x, y));
        List<Vector2> points = [new(x, y)];
        while (true)
        {
            var step = Steps[heading];
            points.Add(new Vector2(x + step.X / 2f, y + step.Y / 2f));
            walked.Add((x, y, heading));
            (x, y) = (x + step.X, y + step.Y);
            walked.Add((x, y, Turn(heading, 2)));
            if ((x, y) == start || IsJunction(x, y))
            {
                points.Add(new Vector2(x, y));
                return new Border(left, right, CurveFitter.Fit([.. points]));
            }

            if (!IsCrack(x, y, heading))
            {
                heading = Turn(heading, IsCrack(x, y, Turn(heading, 1)) ? 1 : 3);
            }
        }
    }
}
