/*
 * Checks where nodes, rows, columns, grids and labels end up, in numbers worked out by hand.
 * Anchors, changes of parent and labels are read straight after a change, while the layout groups
 * are given a step first, in which they place their children. World rectangles are given as left,
 * bottom, width and height, with y pointing up.
 */
namespace Kestrova.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Anchored_rectangles_follow_the_window()
    {
        using var host = new HeadlessApp();
        var corner = new Node().Sized(100, 50).At(Anchor.TopRight, -10, -20);
        var band = new Node().Across(Anchor.Bottom, height: 200, y: 30, margin: 40);
        new Canvas().With(corner, band).Spawn();
        // The window is 1125 by 2436 units. The right edge is 10 in from 1125 and the top 20 down
        // from 2436, so the left is 1115 - 100 and the bottom 2416 - 50.
        Assert.Equal(new Rect(1015, 2366, 100, 50), corner.WorldRect);

        Screen.SetAspect(1500 / Screen.Height);

        Assert.Equal(new Rect(1390, 2366, 100, 50), corner.WorldRect);
        // With 1500 units of width the band keeps 40 on either side: 1500 - 80 = 1420.
        Assert.Equal(new Rect(40, 30, 1420, 200), band.WorldRect);
    }

    [Fact]
    public void A_node_can_change_parents_and_stay_where_it_is()
    {
        using var host = new HeadlessApp();
        var node = new Node().Sized(10).At(5, 0);
        new Node().At(100, 0).Rotated(90).Scaled(2).With(node).Spawn();

        node.SetParent(new Node().At(-7, 3).Scaled(4).Spawn(), keepWorldPlacement: true);

        // The old parent scales (5, 0) by 2 and turns it by 90 degrees to (0, 10), then moves it
        // by (100, 0).
        Assert.True(Vector2.Distance(new(100, 10), node.WorldPosition) < 0.001f);
        // The world scale of 2 under a parent scaled by 4 needs a local scale of 0.5.
        Assert.Equal((new Vector2(0.5f), 90), (node.Scale, node.Rotation));
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_closes_gaps_and_then_rests()
    {
        using var host = new HeadlessApp();
        var (text, optional, last) = (new Label("one") { FitsHeight = true }, new Node().Sized(100), new Node().Sized(100));
        var column = new ColumnLayout { Spacing = 10, FitsHeight = true, StretchesChildren = true }.Sized(200, 0).With(text, optional, last);
        new Canvas().With(column).Spawn();
        host.Step();
        var line = text.Node.Height;
        // Two nodes of 100 and two gaps of 10 come on top of the text's one line.
        Assert.Equal(line + 220, column.Node.Height, 2);

        text.Text = "three whole lines";
        optional.SetActive(false);
        host.Step();
        // The text now wraps into three lines. The inactive node gives up its height and one gap,
        // which leaves 100 + 10.
        Assert.Equal(3 * line + 110, column.Node.Height, 2);
        Assert.Equal(column.Node.WorldRect.Bottom, last.WorldRect.Bottom, 2);

        var passes = column.Passes;
        host.Step(5);
        // A settled column must not be laid out again in frames where nothing has changed.
        Assert.Equal(passes, column.Passes);
    }

    [Fact]
    public void Rows_share_out_spare_room_and_grids_wrap()
    {
        using var host = new HeadlessApp();
        Node[] cells = [new(), new(), new()];
        var wide = new Node().Sized(0, 10).Flexible();
        new RowLayout { Spacing = 20, Padding = new(10) }.Sized(400, 50).With(new Node().Sized(100, 10), wide).Spawn();
        new GridLayout { Spacing = new(10), Alignment = Anchor.TopLeft }.Sized(220, 220).With(cells).Spawn();
        host.Step();

        // The row runs from -200 to 200. Padding, the fixed node and the spacing take it to -200 +
        // 10 + 100 + 20 = -70, and the flexible node fills the 260 up to the right padding at 190.
        Assert.Equal(new Rect(-70, -5, 260, 10), wide.WorldRect);
        // Cells of 100 with gaps of 10 fit twice into 220, so the third wraps to a second row, 110
        // lower.
        Assert.Equal([new(-60, 60), new(50, 60), new(-60, -50)], cells.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// Known tags vanish even when left unclosed. Unknown names, bad values and a lone "&lt;" stay
    /// in the text as written.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> and <color=#f00>red</color>", "bold and red")]
    [InlineData("<size=120%>a<line-height=50%>\nb", "a\nb")]
    [InlineData("1 < 2 <wavy> <color=nope>x <size=>", "1 < 2 <wavy> <color=nope>x <size=>")]
    [InlineData("Привет ∞ <", "Привет ∞ <")]
    public void Tags_are_read_and_malformed_ones_are_shown(string text, string reading)
    {
        using var host = new HeadlessApp();
        Assert.Equal(reading, new Label(text).PlainText);
    }

    [Fact]
    public void A_long_caption_shrinks_or_is_cut_to_its_box()
    {
        using var host = new HeadlessApp();
        var caption = new Label("Datenschutzerklärung") { FontSize = 80, Wraps = false }.Sized(400, 100);
        Assert.True(caption.IsOverflowing);

        // Allows any size from 80 down to 20, which is enough for the word to fit on one line.
        caption.MinFontSize = 20;
        Assert.False(caption.IsOverflowing);

        (caption.Text, caption.Truncates) = (new string('W', 500), true);
        // Five hundred letters do not fit even at the smallest size, so here the text has to be
        // cut.
        Assert.False(caption.IsOverflowing);
    }
}
