namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>An open book: its presents, and a page each of pictures to play and of finished ones.</summary>
public sealed partial class BookLayout : Component
{
    private Label titleText = null!;
    private BookMark levelMark = null!;
    private BookMark completedMark = null!;
    private PicturesLayout picturesLayout = null!;
    private BookRewardLayout bookRewardLayout = null!;
    private Node emptyLayout = null!;
    private Button closeButton = null!;
    private Book book = null!;
    private bool isClearNew;

    /// <summary>The player closed the book.</summary>
    public event Action? OnClose;

    public void Render(Book opened)
    {
        (book, isClearNew) = (opened, true);
        Fade.In(Node).Forget();
        titleText.Text = BookKeys.GetTitle(opened.Id);
        levelMark.ActiveColor = completedMark.ActiveColor = BookKeys.GetColor(opened.Id);
        levelMark.SetIndicator(opened.Id);
        bookRewardLayout.Render(opened);
        RenderPictures(isCompleted: false);
    }

    /// <summary>A book opens on the page where its new pictures are, so once it closes they have been seen.</summary>
    public void Close()
    {
        if (isClearNew)
        {
            isClearNew = false;
            PuzzleHelper.RemoveNewPuzzles(book.Id);
        }

        Fade.Out(Node).Forget();
    }

    protected override void OnCreated()
    {
        levelMark.OnClick += () => RenderPictures(isCompleted: false);
        completedMark.OnClick += () => RenderPictures(isCompleted: true);
        closeButton.AddListener(HandleClose);
    }

    protected override void OnActivated() => NavigationBehaviour.Instance?.RenderNavigation(false);

    protected override void OnDeactivated()
    {
        // If another tab has been selected meanwhile, it has already put the bar where it wants it.
        if (NavigationBehaviour.Instance is { CurrentItem: NavigationType.Gallery } navigation)
        {
            navigation.RenderNavigation(true);
        }
    }

    private void HandleClose()
    {
        Close();
        OnClose?.Invoke();
    }

    private void RenderPictures(bool isCompleted)
    {
        var shown = book;
        var pictures = GalleryServices.GetPicturePuzzles(shown.Id, isCompleted);
        levelMark.SetActive(!isCompleted);
        completedMark.SetActive(isCompleted);
        picturesLayout.Initialize(pictures, _ => Render(GalleryServices.GetBook(shown.Id) ?? shown));
        emptyLayout.SetActive(pictures.Count == 0);
        AnalyticsWrapper.Event(Taps.BookOpened, ("bookName", shown.Id), ("tabName", isCompleted ? "completed" : "common"));
    }
}
