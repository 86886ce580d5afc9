/*
 * Shows progress within the current level rather than over the whole season. Template builds the
 * slider and labels from the given width and height, and Render fills them, so the template has to
 * be built first.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The compasses gathered towards the current level, whose number stands at the end of the bar.</summary>
public sealed class SeasonProgressBar(float width, float height) : Component
{
    private Slider progressSlider = null!;
    private Label progressText = null!;
    private Label levelText = null!;

    public void Render(BattlePassSeason season)
    {
        // Both figures are counted from the previous day's requirement, or from 0 on the first
        // day. With 160 points between requirements of 100 and 250 the bar reads 60 / 150. The
        // season must have a current day.
        var (day, start) = (season.CurrentDay()!, season.PrevDay()?.RequiredPoints ?? 0);
        var (gathered, needed) = (season.CollectedPoints - start, day.RequiredPoints - start);
        (progressSlider.MaxValue, progressSlider.Value) = (needed, gathered);
        (progressText.Text, levelText.Text) = ($"{gathered} / {needed}", $"{day.Level}");
    }

    protected override Node Template() => Look.Box(
        width,
        height,
        progressSlider = Look.ProgressBar(width - height, height * 0.64f, Palette.Gold),
        progressText = Look.Text("", height * 0.33f, width - 2 * height, height * 0.5f),
        Look.Icon(Icons.Compass, height).At(Anchor.Left, 0, 0),
        Look.Slab(Palette.Violet, height * 0.9f, height * 0.9f, Radius.Round).At(Anchor.Right, 0, 4)
            .With(levelText = Look.Caption("", height * 0.46f, height * 0.8f, height * 0.7f)));
}
