/*
 * Draws a book's progress and rebuilds its row of presents on each Render. Tapping a ready present
 * runs TakeReward, which asks the server, opens the popup and then calls RefreshRewards to read
 * the books again. That ends in another Render with the new data, so a taken present vanishes
 * because the data changed and not because the tap removed it. The field bookId says which book to
 * look up after such a read.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A book's bar of finished pictures, with the presents that are ready or still ahead. With none left it hides.</summary>
public sealed class BookRewardLayout : Component
{
    private const float BarWidth = 760;
    private const float EndMargin = 55;

    private Label progressText = null!;
    private Slider progressSlider = null!;
    private Node rewardSpawnPoint = null!;
    private string? bookId;

    /// <summary>Whether a step has a present on the bar: it is reached and not taken, or not reached.</summary>
    public static bool IsRewardAvailable(Book book, StreakReward streak, bool hasReward) =>
        hasReward == book.SolvedPuzzlesCount >= streak.Threshold;

    public void Render(Book book)
    {
        bookId = book.Id;
        InitializeProgress(book);
        InitializePresents(book);
        // Needs InitializePresents to have run, since the children left on the bar decide whether
        // it shows.
        Node.SetActive(rewardSpawnPoint.Children.Count > 0);
    }

    protected override Node Template() => Look.Tile(1030, 220, Palette.Glass, Radius.Card).With(
        progressText = Look.Caption("", TextSize.Body, 180, 80).At(Anchor.Left, 24, 8),
        progressSlider = Look.ProgressBar(BarWidth).At(Anchor.Right, -48, 8),
        rewardSpawnPoint = Look.Box(BarWidth, 0).At(Anchor.Right, -48, 16));

    private void InitializeProgress(Book book)
    {
        progressText.Text = $"{book.SolvedPuzzlesCount} / {book.PuzzlesCount}";
        (progressSlider.MaxValue, progressSlider.Value) = (book.PuzzlesCount, book.SolvedPuzzlesCount);
    }

    private void InitializePresents(Book book)
    {
        // The children are copied to a list first, because destroying one changes the collection
        // being walked.
        rewardSpawnPoint.Children.ToList().ForEach(present => present.DestroyNow());
        foreach (var (idx, streak) in book.Streaks.Index())
        {
            var reward = book.Rewards.FirstOrDefault(ready => ready.Index == idx);
            // With a threshold of 10 and 12 pictures solved, the present shows only while its
            // reward is listed; once taken, false does not equal true and it is left out. With 8
            // solved and no reward listed, both sides are false, so it shows as still ahead.
            if (IsRewardAvailable(book, streak, reward is not null))
            {
                // With 40 pictures each is worth 760 / 40 = 19, so a threshold of 20 stands at
                // 380. One of 40 would stand at 760 and is held at 705, to keep the present from
                // hanging over the end.
                var x = Math.Min(BarWidth / book.PuzzlesCount * streak.Threshold, BarWidth - EndMargin);
                rewardSpawnPoint.Add(new BookRewardItem().At(Anchor.Left, x, 0).Pivoted(Anchor.Center))
                    .Render(streak, idx, reward is not null, () => TakeReward(reward!).Forget());
            }
        }
    }

    private async Task TakeReward(BookReward reward)
    {
        try
        {
            var puzzles = ServiceFactory.GetService<IPuzzlesService>();
            // The popup opens only after the server has answered without an error, so a failed
            // request never shows a reward.
            await ServerCall.Busy(async () => await puzzles.TakeBookReward(reward.Id), hasBackground: true);
            var popup = await PopupManager.Open<PresentRewardPopup>();
            popup.Render(reward, BookRewardItem.LookOf(reward.Index), () => RefreshRewards().Forget());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Events.Caught(error);
            AlertPopup.Inform(_.GetString("Server not available. Please try again later")).Forget();
        }

        // Also after a failure: the server may have granted the present, and only its answer been lost.
        await RefreshRewards();
    }

    private async Task RefreshRewards()
    {
        // A failed read leaves the bar as it is. The layout may be destroyed or the book gone from
        // the list by the time the answer comes, so both are checked before rendering.
        if (await GalleryServices.TrySyncBooks() && !IsDestroyed && GalleryServices.GetBook(bookId) is { } book)
        {
            Render(book);
        }
    }
}
