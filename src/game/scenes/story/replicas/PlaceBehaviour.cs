namespace Kestrova.Tessaly.Story.Replicas;

/// <summary>The caption that says where a scene takes place.</summary>
public sealed class PlaceBehaviour : Component
{
    // Clear of the Skip button in the narrowest window.
    private const float Width = 460;
    private const float TextWidth = Width - 48;
    private const float Height = 148;
    private const float PlaceHeight = 56;

    // A place a little too long for one line is shrunk into it rather than leave a word alone on a second.
    private const float LeastOneLineShare = 0.85f;

    private Label townText = null!;
    private Label placeText = null!;

    /// <summary>A place too long for one line takes a second one at its own size, and the plate grows down to hold it.</summary>
    public void Render(string town, string place)
    {
        (townText.Text, placeText.Text) = (town, place);
        var line = placeText.Measure(float.PositiveInfinity);
        var grown = line.X * LeastOneLineShare > TextWidth ? line.Y * placeText.LineSpacing : 0;
        placeText.Node.Height = PlaceHeight + grown;
        Node.Height = Height + grown;
    }

    protected override Node Template() => Look.Tile(Width, Height, Palette.Glass).At(Anchor.Top, 0, -Look.TopBarY + 16)
        .With(
            townText = Look.Caption("", TextSize.Body, TextWidth, 64).Upper().Tinted(Palette.Sunlight).At(Anchor.Top, 0, -14),
            placeText = Look.Caption("", TextSize.Small, TextWidth, PlaceHeight).Weighted(FontWeight.SemiBold).At(Anchor.Top, 0, -76))
        .Having(new PopIn())
        .Intangible()
        .Inactive();
}
