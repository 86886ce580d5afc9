namespace Kestrova.Tessaly.Ui;

// Text. A height of 0 makes a label as high as its text; any other height is a box that the text shrinks into.
public static partial class Look
{
    private const float LeastTextShare = 0.45f;

    /// <summary>Bold ink at any step of <see cref="TextSize"/>; the other styles are made from it.</summary>
    public static Label Text(string text, float size, float width = ContentWidth, float height = 0) =>
        Styled(new Label(text) { FitsHeight = height == 0 }, size).Sized(width, height);

    public static Label Title(string text = "", float width = ContentWidth, float height = 0) =>
        Text(text, TextSize.Title, width, height);

    public static Label Heading(string text = "", float width = ContentWidth, float height = 0) =>
        Text(text, TextSize.Heading, width, height);

    /// <summary>Running text.</summary>
    public static Label Body(string text = "", float width = ContentWidth, float height = 0) =>
        Text(text, TextSize.Body, width, height).Weighted(FontWeight.SemiBold);

    /// <summary>Small print.</summary>
    public static Label Note(string text = "", float width = ContentWidth, float height = 0) =>
        Text(text, TextSize.Small, width, height).Weighted(FontWeight.SemiBold).Tinted(Palette.SoftInk);

    /// <summary>White with a shadow, for a picture, a dimmer or a coloured surface.</summary>
    public static Label Caption(string text = "", float size = TextSize.Heading, float width = ContentWidth, float height = 0) =>
        Text(text, size, width, height).OnColor(Palette.Night);

    /// <summary>The big golden words of a celebration.</summary>
    public static Label Hero(string text = "", float width = 1000, float height = 0)
    {
        var label = Text(text, TextSize.Hero, width, height).Tinted(Palette.White);
        (label.GradientTo, label.LineSpacing) = (Palette.Gold, 0.9f);
        (label.OutlineWidth, label.OutlineColor) = (12, Palette.Violet.Shade(0.45f));
        (label.ShadowOffset, label.ShadowColor) = (new(0, -10), Palette.Night);
        return label;
    }

    /// <summary>One line that is only as wide as its text, up to a limit: for standing beside an icon in a row.</summary>
    public static Label Word(string text = "", float size = TextSize.Body, float maxWidth = ContentWidth) =>
        Word(text, size, () => maxWidth);

    private static Label Word(string text, float size, Func<float> room) =>
        Styled(new SnugLabel(text, room), size).Sized(0, size * 1.3f);

    private static Label Styled(Label label, float size)
    {
        (label.FontSize, label.MinFontSize) = (size, size * LeastTextShare);
        return label.Weighted(FontWeight.ExtraBold).Tinted(Palette.Ink);
    }
}
