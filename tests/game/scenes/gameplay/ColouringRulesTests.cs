/*
 * Pins down the rules of colouring a picture with small made-up shapes and no running app. Square
 * builds the shapes, and the tests pass them to the search for the tapped shape and to the
 * palette. The others feed numbers to the miss cluster, the streak ladder and the reader of
 * picture files. Many of the values sit right at a limit, so a changed radius, count or tie-break
 * shows up as a failure.
 */
using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Gameplay.Streak;

namespace Kestrova.Tessaly.Tests;

public sealed class ColouringRulesTests
{
    private static readonly ShapeColor White = new(1, 1, 1);
    private static readonly ShapeColor Red = new(1, 0, 0);
    private static readonly ShapeColor Blue = new(0, 0, 1);

    /// <summary>
    /// Each pair of rows encloses the reach to the left of the shape's edge. With side 10 a tap 31
    /// away, at x = 469, still hits and one 32 away misses; with side 400 the limit lies between
    /// 127 and 128.
    /// </summary>
    [Theory]
    [InlineData(10, 31, true)]
    [InlineData(10, 32, false)]
    [InlineData(400, 127, true)]
    [InlineData(400, 128, false)]
    public void A_tap_reaches_further_around_a_larger_shape(int side, int distance, bool isHit)
    {
        var shape = Square(500, 500, side, Red);

        Assert.Equal(isHit ? shape : null, new[] { shape }.GetClosestShape(new(500 - distance, 500), shape.Color));
    }

    [Fact]
    public void A_tap_prefers_the_shape_it_is_in_then_the_earlier_and_a_bomb_takes_every_colour()
    {
        ShapeLayout[] shapes = [Square(0, 0, 50, Red), Square(70, 0, 50, Red), Square(300, 0, 50, Blue), Square(400, 0, 50, Blue)];
        var red = shapes[0].Color;

        // x = 60 is 10 away from both red squares, 0 to 50 and 70 to 120, so the earlier one wins
        // the tie.
        Assert.Same(shapes[0], shapes.GetClosestShape(new(60, 10), red));
        Assert.Same(shapes[1], shapes.GetClosestShape(new(95, 10), red));
        shapes[0].ApplyPaint();
        // A painted shape no longer counts: the tap lies on the edge of the first square but goes
        // to the second, 20 away.
        Assert.Same(shapes[1], shapes.GetClosestShape(new(50, 10), red));
        // One unpainted shape comes back per colour, the second red and the nearer blue, although
        // the blue one begins 240 away.
        Assert.Equal(shapes[1..3], shapes.GetClosestShapes(new(60, 10)));

        ShapeLayout[] nested = [Square(95, 205, 10, Red), Square(0, 0, 200, Red)];
        // The small square comes first in the list and is 15 away, but the tap is inside the large
        // one, and being inside goes before order.
        Assert.Same(nested[1], nested.GetClosestShape(new(100, 190), red));
    }

    [Fact]
    public void The_palette_puts_the_heaviest_first_white_included_and_moves_on_to_a_neighbour()
    {
        var palette = new ColorPalette([Square(0, 0, 10, Red), Square(20, 0, 30, White), Square(60, 0, 20, Blue)]);
        var (white, blue, red) = (palette.Items[0], palette.Items[1], palette.Items[2]);

        Assert.Same(white, palette.Find(Color.White));
        // After a removal the item behind takes over, here red after blue. Red has none behind it,
        // so the one before it follows, and the last removal gives null.
        Assert.Same(red, palette.Remove(blue));
        Assert.Same(white, palette.Remove(red));
        Assert.Null(palette.Remove(white));

        // Shapes of one colour are weighed together: sides 20 and 25 make roughly 400 + 625
        // against 900 for the white square, though each red one is lighter alone.
        var summed = new ColorPalette([Square(0, 0, 20, Red), Square(30, 0, 25, Red), Square(60, 0, 30, White)]);
        Assert.Equal([2, 1], summed.Items.Select(item => item.Shapes.Count));
    }

    [Fact]
    public void A_far_miss_empties_the_cluster_without_being_counted()
    {
        var cluster = new MissCluster();
        float[] misses = [0, 0.5f, 3, 3, 3.2f, 3.4f, 3.9f, 3.1f, 3];

        // The jump from 0.5 to 3 at index 2 empties the cluster and is not counted itself. The
        // five misses at indexes 3 to 7 then raise the alert, and the one after starts without it.
        Assert.Equal([7], misses.Index().Where(miss => cluster.Add(new(miss.Item, 0))).Select(miss => miss.Index));

        // A pixel's neighbour is still the same place.
        cluster = new MissCluster();
        Assert.Equal(
            [PrefsStorage.IncorrectTapAlertCount - 1],
            Enumerable.Range(0, PrefsStorage.IncorrectTapAlertCount).Where(miss => cluster.Add(new(miss % 2, 0))));
    }

    /// <summary>
    /// Steps beyond the ladder earn its last value again: five steps on 10, 20, 30 give 10 + 20 +
    /// 30 + 30 + 30 = 120. An empty ladder gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30 }, 2, 30)]
    [InlineData(new[] { 10, 20, 30 }, 5, 120)]
    [InlineData(new int[0], 3, 0)]
    public void The_ladder_repeats_its_last_rung(int[] ladder, int steps, int sum) => Assert.Equal(sum, Streak3Behaviour.Sum(ladder, steps));

    /// <summary>
    /// In "i" the numbers come in pairs, the start and end of a run. So [3] lacks its end, and
    /// [0,6] runs past a width of 5.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("""{"shapes":[]}""")]
    [InlineData("""{"shapes":[null]}""")]
    [InlineData("""{"shapes":[{"x":0,"y":0,"w":5,"h":0,"i":[3]}]}""")]
    [InlineData("""{"shapes":[{"x":0,"y":0,"w":5,"h":0,"i":[0,6]}]}""")]
    [InlineData("""{"shapes":[{"x":0,"y":0,"w":5,"h":0,"i":[2048,2050]}]}""")]
    [InlineData("""{"shapes":[{"x":2045,"y":0,"w":5,"h":1,"i":[2045,2050]}]}""")]
    public void A_damaged_shapes_file_is_refused(string? json)
    {
        var art = new PictureArt { Outlines = ["M0 0H5V1H0Z"] };

        // A sound file is read with the same art first, so the refusal that follows can be put
        // down to the JSON and not to the outlines.
        Assert.Single(PictureFile.Read("""{"shapes":[{"x":0,"y":0,"w":5,"h":0,"i":[0,5]}]}""", art).Shapes);
        Assert.Throws<InvalidDataException>(() => PictureFile.Read(json, art));
    }

    private static ShapeLayout Square(int x, int y, int side, ShapeColor color)
    {
        // Gives one run per row from y to y + side inclusive, so side 10 makes 11 rows and 22
        // numbers. A position is row times TextureSize plus column, the layout that ShapeLayout is
        // given here.
        var starts = Enumerable.Range(y, side + 1).Select(row => row * ShapeLayout.TextureSize + x);
        var shape = new ShapeLayout(new(x, y, side, side), color, [.. starts.SelectMany(start => new[] { start, start + side })]);
        shape.Build();
        return shape;
    }
}
