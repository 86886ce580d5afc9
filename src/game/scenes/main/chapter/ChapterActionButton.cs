namespace Kestrova.Tessaly.Ui;

/// <summary>A button with a caption and a price in keys.</summary>
public sealed class ChapterActionButton : Component
{
    private Plate cost = null!;

    public RichButton Button { get; private set; } = null!;

    /// <param name="keysValue">None or empty hides the price.</param>
    public void SetValue(string title, string? keysValue)
    {
        (Button.Text.Text, cost.Text) = (title, keysValue ?? "");
        cost.Node.SetActive(!string.IsNullOrEmpty(keysValue));
    }

    protected override Node Template()
    {
        Button = Look.Button(Palette.Coral, width: 520);
        Button.Text.Stretched(32, 12, 200, 12);
        return Button.Named("Unlock").With(cost = Look.Pill("", Palette.Card, Icons.Key, 96, 180).At(Anchor.Right, -24, 2));
    }
}
