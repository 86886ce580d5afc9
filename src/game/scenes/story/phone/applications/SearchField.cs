/*
 * Shows a search icon beside a masked window, and slides the label left inside it once the text
 * outgrows the window.
 */
namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>A field of one line, which keeps the end of a long text in view.</summary>
internal sealed class SearchField : Component
{
    private Node window = null!;

    public Label Text { get; private set; } = null!;

    /// <summary>
    /// The window is 820 - 116 - 44 = 660 wide: a text of 900 moves to -240, while one of 300 stays
    /// at 0.
    /// </summary>
    public void ScrollToEnd() => Text.Node.AnchoredPosition = new(Math.Min(0, window.Width - Text.PreferredWidth), 0);

    protected override Node Template()
    {
        Text = Look.Body(height: 80).Aligned(Anchor.Left).At(Anchor.Left, 0, 0);
        (Text.Wraps, Text.FitsWidth, Text.MinFontSize) = (false, true, 0);
        return new Panel(Palette.White, Radius.Round) { BorderWidth = 5, BorderColor = Palette.Mist }.Sized(PhoneLook.RowWidth, 130).With(
            Look.Icon(PhoneLook.Glyph("search"), 70).Tinted(Palette.Muted).At(Anchor.Left, 32, 0),
            window = Look.Group(Text).Stretched(116, 10, 44, 10).Having(new Mask()));
    }
}
