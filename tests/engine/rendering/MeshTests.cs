/*
 * Checks the geometry of bands, meshes that give a line of points a width, and how they are drawn.
 * The first tests read vertices, triangles and texture coordinates straight from the mesh and need
 * no application. The last one renders a band in a headless application and samples pixels, since
 * stripes and double drawing show only there.
 */
using SkiaSharp;

namespace Kestrova.Engine.Tests;

public sealed class MeshTests
{
    public static TheoryData<float, float, float, float> Segments => new()
    {
        { 1, 1, 4, 4 },      // its line runs through the origin
        { -3, -3, 2, 2 },    // and past it
        { 0, 0, 0, 5 },      // it starts there
        { 2, 1, 6, 3 },      // anywhere else
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_band_is_as_wide_as_asked_square_to_each_segment_wherever_the_segment_lies(float x0, float y0, float x1, float y1)
    {
        var (from, to) = (new Vector2(x0, y0), new Vector2(x1, y1));
        var band = Mesh.Band([from, to], 0.5f);

        Assert.Equal(8, band.Vertices.Count);
        // Vertices 0 and 1 are the two sides of the band at its start, 2 and 3 those at its end.
        // For the segment from (0, 0) to (0, 5) the first two lie 0.25 to either side of x = 0.
        var across = band.Vertices[0] - band.Vertices[1];
        Assert.Equal(0.5f, across.Length(), 4);
        Assert.Equal(0, Vector2.Dot(across, to - from), 4);
        Assert.Equal(0, Vector2.Distance(from, (band.Vertices[0] + band.Vertices[1]) / 2), 4);
        Assert.Equal(0, Vector2.Distance(to, (band.Vertices[2] + band.Vertices[3]) / 2), 4);
    }

    [Fact]
    public void Each_segment_is_two_quads_of_opposite_windings_and_fewer_than_two_points_make_nothing()
    {
        Assert.Empty(Mesh.Band([], 1).Vertices);
        Assert.Empty(Mesh.Band([new(3, 3)], 1).Triangles);

        var band = Mesh.Band([new(0, 0), new(2, 0), new(2, 2)], 1);
        // Two segments with two quads of four vertices each. The triangles and texture coordinates
        // below are those of the first segment.
        Assert.Equal(16, band.Vertices.Count);
        Assert.Equal([0, 1, 2, 1, 3, 2, 4, 5, 6, 5, 7, 6], band.Triangles.Take(12));
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0), new(1, 1), new(0, 0), new(1, 0), new(0, 1), new(1, 1)], band.UVs.Take(8));

        // The cross product of two edges of the triangle that starts at index t; its sign tells
        // the winding. Index 0 opens the first quad and index 6 the second, so a negative product
        // means that they face opposite ways.
        float Winding(int t) => Vector2.Cross(band.Vertices[band.Triangles[t + 1]] - band.Vertices[band.Triangles[t]],
            band.Vertices[band.Triangles[t + 2]] - band.Vertices[band.Triangles[t]]);
        Assert.True(Winding(0) * Winding(6) < 0);
    }

    [Fact]
    public void A_band_draws_its_stripes_across_itself_and_its_back_only_once()
    {
        using var host = new HeadlessApp();
        new Camera { Size = 1 }.Spawn();
        var band = new MeshRenderer { Mesh = Mesh.Band([new(-0.8f, 0), new(0.8f, 0)], 0.8f), Stripes = [Color.Hex(0xFF0000), Color.Hex(0x0000FF)] }.Spawn();
        // With a camera size of 1, half the screen is one world unit. These points lie 0.2 from
        // the centre line, inside the band's half width of 0.4, and three times that, 0.6, lies
        // outside.
        var (above, below) = (Screen.Height / 2 * 0.2f, Screen.Height / 2 * -0.2f);
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Black), (PixelAt(host, 0, above), PixelAt(host, 0, below), PixelAt(host, 0, 3 * above)));

        (band.Stripes, band.Color) = (null, Color.Hex(0x00FF00).WithAlpha(0.5f));
        Assert.Equal(SKColors.Black, PixelAt(host, 0, 3 * above));
        Assert.True(PixelAt(host, 0, above) is { Red: 0, Green: > 100, Blue: 0 });
        band.Stripes = [Color.Hex(0xFFFFFF)];
        // One layer at half alpha over black gives about 128. Drawing the back as well would give
        // about 191.
        Assert.InRange(PixelAt(host, 0, above).Green, 126, 130);
    }

    private static SKColor PixelAt(HeadlessApp host, float x, float y)
    {
        using var image = host.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var scale = image.Height / Screen.Height;
        return pixels.GetPixel((int)(image.Width / 2f + x * scale), (int)(image.Height / 2f - y * scale));
    }
}
