/*
 * Checks how a shape's packed pixel indexes are unpacked and weighed, where its label goes and how
 * its JSON is read. Packed indexes come in pairs, the first and last pixel of a run, counted row
 * by row over the texture.
 */
using Kestrova.Tessaly.Scenes.Gameplay;
using Newtonsoft.Json;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class ShapeLayoutTests
{
    private const int Row = ShapeLayout.TextureSize;

    /// <summary>
    /// A run from 10 to 20 lists 11 pixels but weighs 20 - 10 = 10. A -1 on either side of a pair
    /// leaves one lone pixel of weight 0, and a pair of two -1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20 }, 11, 10)]
    [InlineData(new[] { 10, -1 }, 1, 0)]
    [InlineData(new[] { -1, 10, 20, 30 }, 12, 10)]
    [InlineData(new[] { 5, -1, 7, 7, -1, -1 }, 2, 0)]
    public void Lone_entries_are_listed_but_weigh_nothing(int[] packed, int pixels, int weight)
    {
        Assert.Equal(pixels, ShapeUtils.Unpack(packed).Count);
        Assert.Equal(weight, new ShapeLayout(default, default, packed).GetFilledPixelsCount());
    }

    /// <summary>
    /// In the block of 5 by 9, the last square of 5 by 5 fills rows 4 to 8, so its centre is in row
    /// 6. The size is the side less one, 4.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 11, 0)]
    [InlineData(3, 2, 11 + Row, 0)]
    [InlineData(5, 5, 12 + 2 * Row, 4)]
    [InlineData(5, 9, 12 + 6 * Row, 4)]
    public void The_label_takes_the_last_of_the_largest_squares(int width, int height, int center, int size)
    {
        // One run for each row, with both ends inclusive: a width of 5 gives 10 to 14.
        var runs = Enumerable.Range(0, height).SelectMany(row => new[] { 10 + row * Row, 9 + width + row * Row });
        var block = new ShapeLayout(new PixelRect(10, 0, width - 1, height - 1), default, [.. runs]);

        block.Build();

        Assert.Equal((center, size), (block.InscribedSquareIndex, block.InscribedSquareSize));
    }

    [Fact]
    public void A_shapes_file_is_read_by_its_short_keys()
    {
        // The keys "y" and "g" are left out and read as 0, and the unknown "other" is ignored.
        // With 2048 pixels to a row, 2058 is column 10 of the second row.
        const string json = """{"shapes":[{"x":10,"w":2,"h":1,"r":0.8,"b":0.1,"i":[10,12,2058,2060],"state":2,"other":1}]}""";

        var shape = Assert.Single(JsonConvert.DeserializeObject<ShapesWrapper>(json)!.Shapes);

        Assert.Equal((new PixelRect(10, 0, 2, 1), new ShapeColor(0.8f, 0, 0.1f)), (shape.Rect, shape.OriginColor));
        Assert.True(shape.IsPainted);
        Assert.Equal([(10, 12), (2058, 2060)], ShapeUtils.Runs(shape.PackedIndexes));
    }
}
