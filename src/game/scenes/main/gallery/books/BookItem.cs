/*
 * Fills a shelf card from a book and passes taps on to the handler given with it. The scroll calls
 * Initialize, which sets the texts and marks at once, while the cover of a premium book arrives
 * later through a callback. A card can be given another book in the meantime, so the field shown
 * records the current one and late answers are checked against it.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A book on the shelf. A story book has cover art of its own; a premium one shows its first picture.</summary>
public sealed partial class BookItem : SimpleScrollItem<Book, Book>
{
    private Button button = null!;
    private Panel binding = null!;
    private Image coverImage = null!;
    private Node loaderObject = null!;
    private Node lockObject = null!;
    private Node premiumObject = null!;
    private Node indicatorObject = null!;
    private Label titleText = null!;
    private Label unlockText = null!;
    private Plate progress = null!;
    private Book? shown;
    private Action<Book>? click;

    public override void Initialize(Book data, Action<Book>? click)
    {
        (shown, this.click) = (data, click);
        var isAvailable = BookUtility.IsBookAvailable(Db.Instance.User, data);
        // Only a story book is ahead, as it is reached by playing. A premium book not yet bought
        // keeps its title and shows the padlock and crown instead of a level.
        var isAhead = data.IsStory && !isAvailable;

        binding.Lit(BookKeys.GetColor(data.Id));
        titleText.Text = BookKeys.GetTitle(data.Id).ToUpperInvariant();
        titleText.Node.SetActive(!isAhead);
        unlockText.Text = string.Format(_.GetString("Will be available after level {0}"), data.ProgressLevel);
        unlockText.Node.SetActive(isAhead);
        progress.Text = $"{data.SolvedPuzzlesCount} / {data.PuzzlesCount}";
        progress.Node.SetActive(isAvailable);
        lockObject.SetActive(!isAvailable);
        premiumObject.SetActive(!data.IsStory);
        indicatorObject.SetActive(data.Rewards.Count + PuzzleHelper.GetBookNewPuzzles(data.Id).Count > 0);
        RenderCover(data);
    }

    /// <summary>
    /// Both fields are set together and cleared together, so shown has a value whenever there is a
    /// click handler to call.
    /// </summary>
    protected override void OnCreated() => button.AddListener(() => click?.Invoke(shown!));

    /// <summary>
    /// Clearing shown also makes a cover that arrives after this fail the id check in RenderCover,
    /// so it cannot land on a card that is switched off.
    /// </summary>
    protected override void OnDeactivated() => (shown, click, coverImage.Sprite) = (null, null, null);

    private void RenderCover(Book book)
    {
        var first = book.IsStory ? null : Db.Instance.Content.Puzzles.FirstOrDefault(picture => picture.Book == book.Id);
        coverImage.Sprite = GalleryAssets.GetBookCoverIcon(book.Id);
        // The spinner turns only when a picture will be fetched. A story book, or a premium one
        // with no pictures in the content, keeps the sprite found above.
        loaderObject.SetActive(first is not null);
        if (first is null)
        {
            return;
        }

        PictureLoader.LoadPictureCover(first.Id, cover =>
        {
            // If the card went from book A to book B while A's cover was loading, A's answer finds
            // B's id here and is dropped, leaving the spinner to B's own load.
            if (shown?.Id == book.Id)
            {
                coverImage.Sprite = cover;
                loaderObject.SetActive(false);
            }
        });
    }
}
