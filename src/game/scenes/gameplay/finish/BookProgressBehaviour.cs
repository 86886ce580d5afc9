/*
 * Moves a book's gift bar on by one picture. Template builds the card transparent, and Render
 * fades it in once it has found a gift still ahead, so leaving early keeps it hidden.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>How far the finished picture brings its book towards the next gift.</summary>
public sealed class BookProgressBehaviour : Component
{
    private const float SparkArrives = 2.55f;

    private Label bookNameText = null!;
    private Label progressText = null!;
    private Slider progressSlider = null!;
    private Image rewardImage = null!;
    private Node progressParticles = null!;

    /// <param name="book">As it was before this picture. The bar stays hidden for none, and for one with no gift left.</param>
    public void Render(Book? book)
    {
        // Takes the first step whose threshold lies above the solved count. With thresholds 5 and
        // 10 and 5 solved, that is index 1, as a reached threshold no longer counts.
        var index = book?.Streaks.ToList().FindIndex(step => step.Threshold > book.SolvedPuzzlesCount) ?? -1;
        if (book is null || index < 0)
        {
            return;
        }

        var (previous, threshold) = (book.SolvedPuzzlesCount, book.Streaks[index].Threshold);
        bookNameText.Text = BookKeys.GetTitle(book.Id);
        rewardImage.Sprite = Icons.Of(PresentRewardPopup.GetSkinKey(index));
        (progressSlider.MaxValue, progressSlider.Value, progressText.Text) = (threshold, previous, $"{previous} / {threshold}");
        // The doubled braces leave a {0} in the text for the running number, as in "{0} / 10".
        RichEngine.Recount(progressText, previous, previous + 1, $"{{0}} / {threshold}");
        // The bar waits 2.55 s, then takes a second to gain its one picture; the particles start
        // with it.
        progressSlider.TweenValue(previous + 1, 1).Delay(SparkArrives).OnStart(() => progressParticles.SetActive(true)).Forget();
        Fade.In(Node).Forget();
    }

    protected override Node Template() => Look.Tile(860, 190, Palette.Glass, Radius.Card).Fading(0).With(
        bookNameText = Look.Caption("", TextSize.Body, 620, 70).At(-70, 44),
        progressSlider = Look.ProgressBar(620, 56, Palette.Gold).At(-70, -36),
        progressText = Look.Text("", TextSize.Small, 400, 56).At(-70, -36),
        rewardImage = Look.Icon(size: 150).At(Anchor.Right, -24, 0),
        progressParticles = Look.Burst(Palette.Gold, radius: 200).Inactive());
}
