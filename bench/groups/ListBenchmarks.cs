/*
 * Compares the median frame of scrolling a list of 10,000 rows with that of a list of 100, where a
 * ratio near 1 means that the length does not matter.
 */
namespace Kestrova.Tessaly.Bench;

/// <summary>A recycling list must not feel its length.</summary>
public sealed class ListBenchmarks : IBenchmarkGroup
{
    public string Name => "engine";

    public IEnumerable<Figure> Run() => [new("scrolling_10000_over_100_items", ScrollingFrame(10_000) / ScrollingFrame(100), 1.2)];

    private static double ScrollingFrame(int items)
    {
        using var host = new HeadlessApp();
        using var frames = new Frames(host);
        var list = new LoopScrollRect<int>(() => new Row()) { IsAutoSize = true, Spacing = new(20) }.Stretched();
        new Canvas().With(list).Spawn();
        // Both lists show the numbers 0 to 99, so that their captions cost the same.
        list.Initialize(Enumerable.Range(0, items).Select(number => number % 100));
        // Scrolling by 30 for 600 frames, warm-up included, passes 75 rows of 220 with gaps of 20,
        // which fit in the 90 rows left from here.
        list.ScrollToCellVertical(items - 90, isAutoScroll: false, isAnimation: false);
        return frames.InFloors(450, () => list.Content.AnchoredPosition += new Vector2(0, 30)).Median();
    }

    private sealed class Row : LoopItem
    {
        private Label caption = null!;

        public override void Refresh<T>(T item, Action<string>? callback) => caption.Text = $"Card {item}";

        protected override Node Template() => new Panel(Palette.Card, Radius.Card).Sized(1000, 220).With(caption = new Label().Stretched());
    }
}
