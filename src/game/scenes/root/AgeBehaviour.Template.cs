namespace Kestrova.Tessaly.Scenes.Root;

public sealed partial class AgeBehaviour
{
    public const float RowHeight = 130;

    private const int RowsInSight = 5;
    private const float ChevronBox = 130;

    // Age 0 is the lowest row, so the content moves down as the age goes up.
    protected override Node Template()
    {
        const float Blank = RowHeight * (RowsInSight - 1) / 2;
        rows = [.. Enumerable.Range(0, Rows).Select(age => Look.Title($"{age}", 400, RowHeight).At(Anchor.Bottom, 0, Blank + age * RowHeight))];
        var content = new Node().Across(Anchor.Bottom, Rows * RowHeight + 2 * Blank).With(rows);
        scrollRect = new ScrollView { Content = content, WheelStep = RowHeight }.Named("AgeWheel").Stretched().Having(new Mask()).With(content);
        return Look.Group(
            Look.Window(
                Look.DialogWidth,
                titleText = Look.Ribbon(),
                Look.Tile(Look.ContentWidth, RowHeight * RowsInSight).With(
                    Look.Slab(Palette.Violet, 460, RowHeight),
                    scrollRect,
                    Chevron(Glyphs.Folder + "up", +1).At(320, 70),
                    Chevron(Glyphs.Folder + "down", -1).At(320, -70)),
                enterButton = Look.Button(Palette.Leaf)).At(0, -260)).Having(new CanvasGroup { Alpha = 0 });
    }

    // The arrows turn the wheel by a row, for whoever taps them rather than scrolling. Their glyphs may come a few frames late.
    private Node Chevron(string glyph, int delta)
    {
        var box = Look.Box(ChevronBox, ChevronBox, Look.Icon(null, 72).Soon(glyph).Tinted(Palette.Muted)).Named(delta > 0 ? "Older" : "Younger");
        Look.Tappable(box).AddListener(() => StepAge(delta));
        arrows.Add(box);
        return box;
    }

    private void MarkChosenRow() =>
        rows.ForEach((row, age) => row.Color = age == selectAge ? Palette.White : Math.Abs(age - selectAge) == 1 ? Palette.SoftInk : Palette.Muted);
}
