/*
 * Builds a strip whose rank stays blank until SetPlace is called. TournamentBehaviour shows it
 * later than the other entries, once it knows that the picture earns points.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The player's place, under a picture that earns tournament points.</summary>
public sealed class TournamentInfoPictureLayout() : TournamentEntry(TournamentBehaviour.MandalaPreviewAnalyticsKey)
{
    private Label placeText = null!;

    public override void SetPlace(int place) => placeText.Text = $"{place}";

    protected override Node Template() => Strip(Look.Row(
        16,
        Look.Icon(Icons.Trophy),
        Look.Word(_.GetString("Rank"), TextSize.Small, 170).Tinted(Palette.SoftInk),
        placeText = Look.Word("", TextSize.Heading, 120))).Named("TournamentStrip");
}
