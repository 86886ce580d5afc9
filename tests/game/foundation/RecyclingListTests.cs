/*
 * Checks lists that show many items through a few reused views. The helpers build a list in a
 * canvas and read back the texts on screen, so a test compares what a player would see with the
 * number of views that exist. Card and Cell are minimal items whose label shows their data, which
 * makes a view that was not refilled show up as a wrong number.
 */
namespace Kestrova.Tessaly.Tests;

public sealed class RecyclingListTests
{
    private static readonly Vector2 Middle = new(Screen.ReferenceWidth / 2, Screen.Height / 2);

    [Theory]
    [InlineData(1000, 700, new[] { "700", "701", "702" })]
    [InlineData(1000, 999, new[] { "997", "998", "999" })]
    [InlineData(2, 1, new[] { "0", "1" })]
    public void A_jump_shows_the_right_cards_with_only_the_buffer_of_views(int count, int target, string[] expected)
    {
        using var app = Stage.Start();
        var list = Cards(count);
        // A first jump, to card 333 of 1000, makes the second one start from views already in use.
        list.ScrollToCellHorizontal(count / 3, isAutoScroll: false, isAnimation: false);

        list.ScrollToCellHorizontal(target, isAutoScroll: false, isAnimation: false);

        Assert.Equal(expected, Shown(app));
        // Three cards of 300 fill the width of 900 and a fourth view is the buffer. A shorter list
        // makes no more views than it has items.
        Assert.Equal(Math.Min(count, 4), list.Content.Children.Count);
    }

    [Fact]
    public void A_list_snaps_after_a_drag_or_the_wheel_unless_it_is_touched_first()
    {
        using var app = Stage.Start();
        var list = Cards(1000);

        app.Drag(Middle, Middle - new Vector2(380, 0));
        app.Wait(1.5);
        // A drag of 380 is nearest to one whole card, so the list settles at -300.
        Assert.Equal(-300, list.Content.AnchoredPosition.X, 1);

        app.Wheel(Middle, -2);
        app.Wait(1.5);
        Assert.Equal(["3", "4", "5"], Shown(app));

        app.Drag(Middle, Middle - new Vector2(100, 0));
        // The drag leaves the list at -1000, between cards. The tap comes before the snap has run
        // and stops it, so the list stays there instead of returning to -900.
        app.Tap(Middle);
        app.Wait(1.5);
        Assert.Equal(-1000, list.Content.AnchoredPosition.X, 0);
    }

    [Fact]
    public void A_grid_centres_a_far_cell_with_no_blank_rows_and_reuses_its_views()
    {
        using var app = Stage.Start();
        var grid = new SimpleScroll<int, int, Cell>(() => new Cell()) { IsAutoSize = true }.Sized(600, 900);
        new Canvas().With(grid).Spawn();

        grid.Initialize(Enumerable.Range(0, 30), null);
        grid.Node.SetActive(false);
        Assert.False(grid.IsScrollable);
        grid.Node.SetActive(true);
        // Cell 801 shares its row with 800, and that row is the middle one of three. Eight views
        // are those three rows of two and one spare row.
        grid.Initialize(Enumerable.Range(0, 1000), null, idx: 801);

        Assert.Equal(["798", "799", "800", "801", "802", "803"], Shown(app));
        Assert.Equal(8, grid.Content.Children.Count);
    }

    /// <summary>
    /// One skipped line is 100 high, the gap after it 50, and five cards add 500. Without items
    /// only the skipped line remains.
    /// </summary>
    [Theory]
    [InlineData(5, 100 + 50 + 500)]
    [InlineData(0, 100)]
    public void Skipped_lines_stay_empty_and_the_gap_after_them_counts_only_with_items(int count, float height)
    {
        using var app = Stage.Start();
        var list = new LoopScrollRect<int>(() => new Card { Size = 100 })
        {
            SkipStartIdx = 1,
            SkipStartPadding = 50,
            Spacing = new(0, 0),
        }.Sized(300, 300);
        new Canvas().With(list).Spawn();
        list.Initialize(Enumerable.Range(0, count).Select(i => i * 10));

        Assert.Equal(height, list.Content.Height, 1);
        Assert.Equal(count + 1, list.Anchors.Count);
        if (count > 0)
        {
            Assert.Equal(-(100 + 50 + 50), list.Anchors[1].Y, 1);
            Assert.Equal(["0", "10"], Shown(app));
            list.ScrollToCellVertical(4, isAutoScroll: false, isAnimation: false);
            Assert.Equal(["20", "30", "40"], Shown(app));
        }
    }

    /// <summary>
    /// Orders texts from top to bottom and then from left to right. Y is rounded so that tiny
    /// differences do not split a row.
    /// </summary>
    private static IEnumerable<string> Shown(HeadlessApp app) =>
        app.Texts.OrderBy(text => (-MathF.Round(text.Position.Y), text.Position.X)).Select(text => text.Text);

    private static LoopScrollRect<int> Cards(int count)
    {
        var list = new LoopScrollRect<int>(() => new Card()) { IsHorizontal = true, IsAutoSnapping = true }.Sized(900, 300);
        new Canvas().With(list).Spawn();
        list.Initialize(Enumerable.Range(0, count));
        return list;
    }

    private sealed class Card : LoopItem
    {
        public float Size { get; init; } = 300;

        public override void Refresh<T>(T item, Action<string>? callback) => Node.Get<Label>()!.Text = $"{item}";

        protected override Node Template() => new Label().Sized(Size);
    }

    private sealed class Cell : SimpleScrollItem<int, int>
    {
        public override void Initialize(int data, Action<int>? click) => Node.Get<Label>()!.Text = $"{data}";

        protected override Node Template() => new Label().Sized(100);
    }
}
