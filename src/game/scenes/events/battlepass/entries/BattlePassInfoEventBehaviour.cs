/*
 * Shows the season's title, header picture and level progress on a wide card. The driver calls
 * Render with each new state of the season, while the countdown arrives separately through
 * SetTimerText.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The pass's card on the Events tab.</summary>
public sealed class BattlePassInfoEventBehaviour : BattlePassEntry
{
    private Image headerImage = null!;
    private Plate titleText = null!;
    private SeasonProgressBar progress = null!;

    protected override void Render(BattlePassSeason season)
    {
        titleText.Text = BattlePassTitles.GetSeasonTitle(season.Number);
        headerImage.Sprite = BattlePassAssets.GetSeasonHeader(season.Number);
        progress.Render(season);
    }

    /// <summary>
    /// Timer also assigns the pill that SetTimerText writes to, so the card cannot do without it.
    /// </summary>
    protected override Node Template() => Look.Card(CardWidth, 560).Named("BattlePassCard").With(
        headerImage = Look.Picture(null, CardWidth - 40, 380, Radius.Tile).At(Anchor.Top, 0, -20),
        titleText = Look.Pill("", Palette.Rose, height: 100).At(Anchor.TopLeft, 44, -44),
        Timer(68).At(Anchor.TopLeft, 44, -310),
        progress = new SeasonProgressBar(CardWidth - 80, 110).At(Anchor.Bottom, 0, 24));
}
