/*
 * Shows a season's picture and title above a fixed stamp saying that it is over. Render looks both
 * up by season number and writes them into nodes that Template stored, so the template has to be
 * built first.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The picture and the name of a season, stamped as over.</summary>
public sealed class SeasonOverHeader : Component
{
    private Image headerImage = null!;
    private Plate seasonText = null!;

    public void Render(BattlePassSeason season)
    {
        headerImage.Sprite = BattlePassAssets.GetSeasonHeader(season.Number);
        seasonText.Text = BattlePassTitles.GetSeasonTitle(season.Number);
    }

    protected override Node Template() => Look.Box(
        Look.ContentWidth,
        370,
        headerImage = Look.Picture(null, Look.ContentWidth, 340, Radius.Tile).At(Anchor.Top, 0, 0),
        seasonText = Look.Pill().At(Anchor.TopLeft, 20, -20),
        Look.Pill(_.GetString("Season is over").ToUpperInvariant(), Palette.Violet, height: 88).At(Anchor.Bottom, 0, -10));
}
