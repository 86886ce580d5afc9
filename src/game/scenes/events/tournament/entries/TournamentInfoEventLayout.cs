/*
 * Builds the card from the banner, the countdown, the player's place and a play button. The place
 * is drawn by PlaceMark, so the first three get a medal instead of a number.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The tournament's card on the Events tab.</summary>
public sealed class TournamentInfoEventLayout() : TournamentEntry(TournamentBehaviour.EventsScreenAnalyticsKey)
{
    private readonly PlaceMark rank = new(140);

    public override void SetPlace(int place) => rank.Render(place);

    /// <summary>
    /// The button looks up OnClick at each tap, so a handler assigned after the card was built
    /// still works, and a tap without one does nothing.
    /// </summary>
    protected override Node Template() => Look.Card(CardWidth, 560).Named("TournamentCard").With(
        Look.Picture(TournamentAssets.GetBanner(), CardWidth - 40, 350, Radius.Tile).At(Anchor.Top, 0, -20),
        Look.Pill(_.GetString("Travelers Tournament").ToUpperInvariant(), Palette.Teal, height: 100, maxWidth: 900)
            .At(Anchor.TopLeft, 44, -44),
        Timer(68).At(Anchor.TopLeft, 44, -280),
        Look.Line(
            CardWidth - 70,
            160,
            rank,
            Look.Note(_.GetString("Overcome other travelers to win the main prize!"), 0, 140).Aligned(Anchor.Left).Flexible(),
            Look.Button(Palette.Leaf, _.GetString("Play"), 250, 112).Calling(() => OnClick?.Invoke())).At(Anchor.Bottom, 0, 16));
}
