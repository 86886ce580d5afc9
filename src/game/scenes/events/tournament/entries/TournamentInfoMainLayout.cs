/*
 * Shows the place as a plain number in the badge of a trophy widget, which stays blank until
 * SetPlace is called.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The tournament's widget on the Story tab.</summary>
public sealed class TournamentInfoMainLayout() : TournamentEntry(TournamentBehaviour.MainMenuAnalyticsKey)
{
    private Plate placeText = null!;

    public override void SetPlace(int place) => placeText.Text = $"{place}";

    protected override Node Template() =>
        Widget(Palette.Teal, Icons.Trophy, placeText = Look.Badge("", Palette.Violet, 72).At(-32, -32)).Named("Tournament");
}
