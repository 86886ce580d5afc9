using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Triangles of points in the node's space, with a place on the texture square for each point.</summary>
public sealed class Mesh
{
    public List<Vector2> Vertices { get; } = [];

    /// <summary>One for each vertex: u runs along a band, v across it.</summary>
    public List<Vector2> UVs { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>
    /// A flat band along a path, a quad for each segment, each drawn twice with opposite windings so that it shows from either side.
    /// The band is as wide as <paramref name="width"/> whichever way a segment points.
    /// </summary>
    public static Mesh Band(IReadOnlyList<Vector2> path, float width)
    {
        var mesh = new Mesh();
        for (var i = 1; i < path.Count; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var along = to - from;
            var side = along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2);
            var first = mesh.Vertices.Count;
            mesh.Vertices.AddRange([from + side, from - side, to + side, to - side, from + side, to + side, from - side, to - side]);
            mesh.UVs.AddRange([new(0, 0), new(0, 1), new(1, 0), new(1, 1), new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
            foreach (var quad in (int[])[first, first + 4])
            {
                mesh.Triangles.AddRange([quad, quad + 1, quad + 2, quad + 1, quad + 3, quad + 2]);
            }
        }

        return mesh;
    }
}

/// <summary>
/// Draws a mesh in its colour, or in stripes across its quads. For stripes the mesh is read as quads of four vertices at the corners
/// of the texture square, as a band is; a quad on the same corners as the one before it (a band's back) is drawn once.
/// </summary>
public sealed class MeshRenderer : Graphic
{
    public Mesh Mesh { get; set; } = new();

    /// <summary>Colours from v = 0 to v = 1, each over an equal share; none draws the whole in <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color>? Stripes { get; set; }

    public override Rect? DrawnArea => null;

    protected override void Draw(Painter painter)
    {
        if (Stripes is not { Count: > 0 } stripes)
        {
            Fill(painter, Mesh.Vertices, Mesh.Triangles, Color);
            return;
        }

        var quads = new List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D)>();
        for (var o = 0; o + 3 < Mesh.Vertices.Count && o + 3 < Mesh.UVs.Count; o += 4)
        {
            var corner = Enumerable.Range(o, 4).ToDictionary(i => Mesh.UVs[i], i => Mesh.Vertices[i]);
            if (corner.Count == 4 && corner.TryGetValue(new(0, 0), out var a) && corner.TryGetValue(new(0, 1), out var b)
                && corner.TryGetValue(new(1, 0), out var c) && corner.TryGetValue(new(1, 1), out var d)
                && (quads.Count == 0 || quads[^1] != (a, b, c, d)))
            {
                quads.Add((a, b, c, d));
            }
        }

        for (var s = 0; s < stripes.Count; s++)
        {
            var (low, high) = ((float)s / stripes.Count, (float)(s + 1) / stripes.Count);
            var points = new List<Vector2>();
            var indices = new List<int>();
            foreach (var (a, b, c, d) in quads)
            {
                var first = points.Count;
                points.AddRange([Vector2.Lerp(a, b, low), Vector2.Lerp(a, b, high), Vector2.Lerp(c, d, low), Vector2.Lerp(c, d, high)]);
                indices.AddRange([first, first + 1, first + 2, first + 1, first + 3, first + 2]);
            }

            Fill(painter, points, indices, stripes[s] * Color);
        }
    }

    private static void Fill(Painter painter, IReadOnlyList<Vector2> vertices, IReadOnlyList<int> triangles, Color color)
    {
        if (triangles.Count < 3)
        {
            return;
        }

        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. vertices.Select(Painter.ToSkia)], null, null, [.. triangles.Select(i => (ushort)i)]);
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Paint(color));
    }
}
