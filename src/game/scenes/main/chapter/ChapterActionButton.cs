namespace Kestrova.Tessaly.Ui;

/// <summary>A button with a caption and a price in keys.</summary>
public sealed class ChapterActionButton : Component
{
    private const float TextMargin = 32;
    private const float PriceRoom = 200;

    private Plate cost = null!;

    public RichButton Button { get; private set; } = null!;

    /// <param name="keysValue">None or empty hides the price.</param>
    public void SetValue(string title, string? keysValue)
    {
        var hasPrice = !string.IsNullOrEmpty(keysValue);
        (Button.Text.Text, cost.Text) = (title, keysValue ?? "");
        cost.Node.SetActive(hasPrice);

        // Without a price the title has the whole button to stand in the middle of.
        Button.Text.Node.SetOffsets(new(TextMargin, 12), new(-(hasPrice ? PriceRoom : TextMargin), -12));
    }

    protected override Node Template()
    {
        Button = Look.Button(Palette.Coral, width: 520);
        Button.Text.Stretched(TextMargin, 12, PriceRoom, 12);
        return Button.Named("Unlock").With(cost = Look.Pill("", Palette.Card, Icons.Key, 96, 180).At(Anchor.Right, -24, 2));
    }
}
