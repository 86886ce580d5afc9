namespace Kestrova.Tessaly.Story.Replicas;

/// <summary>The caption that says where a scene takes place.</summary>
public sealed class PlaceBehaviour : Component
{
    // Clear of the Skip button in the narrowest window.
    private const float Width = 460;

    private Label townText = null!;
    private Label placeText = null!;

    public void Render(string town, string place) => (townText.Text, placeText.Text) = (town, place);

    protected override Node Template() => Look.Tile(Width, 148, Palette.Glass).At(Anchor.Top, 0, -Look.TopBarY + 16)
        .With(
            townText = Look.Caption("", TextSize.Body, Width - 48, 64).Upper().Tinted(Palette.Sunlight).At(0, 28),
            placeText = Look.Caption("", TextSize.Small, Width - 48, 56).Weighted(FontWeight.SemiBold).At(0, -30))
        .Having(new PopIn())
        .Intangible()
        .Inactive();
}
