/*
 * Swaps the shelf and the open book in one tab. Switching the tab on fades the shelf in and lists
 * the books, and a tap on a card opens the book, names the level it needs or offers it for sale.
 * Closing the book raises OnClose, which leads back to RenderShelf. The field isStoryBooksOpened
 * keeps the last list chosen, so the shelf returns to that list with fresh data.
 */
using Kestrova.Tessaly.Scenes.Popups;

namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The Gallery tab: a shelf of story or premium books, and the book that is open in its place.</summary>
public sealed partial class GalleryBehaviour : NavigationLayoutBehaviour
{
    private Node shelf = null!;
    private ControlsLayout controlsLayout = null!;
    private BooksLayout booksLayout = null!;
    private BookLayout bookLayout = null!;
    private bool isStoryBooksOpened = true;

    /// <summary>It belongs on the tab bar, where it works whether or not the tab is open.</summary>
    public GalleryIndicatorBehaviour Indicator { get; } = new();

    public Button PremiumBooksButton => controlsLayout.PremiumButton;

    public override void Initialize() => InitializeAsync().Forget();

    protected override void OnCreated()
    {
        controlsLayout.OnStoryClick += RenderStoryBooks;
        controlsLayout.OnPremiumClick += RenderPremiumBooks;
        bookLayout.OnClose += RenderShelf;
    }

    // The list empties itself when it is switched off, which a scene change that is then cancelled does too.
    protected override void OnActivated() => RenderShelf();

    /// <summary>
    /// Calls Close directly, which raises no OnClose, so the shelf is not rendered while the tab is
    /// being switched off. New marks of an open book are still cleared.
    /// </summary>
    protected override void OnDeactivated() => bookLayout.Close();

    private static Task RenderStoryBookAlert(int progressLevel) =>
        AlertPopup.Inform(string.Format(_.GetString("Complete level {0} to unlock"), progressLevel), ErrorType.Picture);

    private async Task InitializeAsync()
    {
        // SetState only moves the switch and raises no event, so the list has to be rendered
        // separately below.
        controlsLayout.SetState(isStory: true);
        // The badge may already have read the books for this scene. If not, they are read here,
        // and a failure only returns false, so the books already held are listed.
        if (!Indicator.IsBooksSynced)
        {
            await GalleryServices.TrySyncBooks(withLoading: true);
        }

        // The read can take a while, so the state is asked again before anything is drawn or
        // counted as a view.
        if (IsRunning)
        {
            RenderStoryBooks();
            AnalyticsWrapper.Event(Views.ShowGallery);
        }
    }

    private void RenderShelf()
    {
        Fade.In(shelf).Forget();
        RenderBooks(isStoryBooksOpened);
    }

    private void RenderStoryBooks() => RenderBooks(isStory: true);

    private void RenderPremiumBooks() => RenderBooks(isStory: false);

    private void RenderBooks(bool isStory)
    {
        isStoryBooksOpened = isStory;
        var books = isStory ? GalleryServices.GetStoryBooks() : GalleryServices.GetPremiumBooks();
        booksLayout.Initialize(books, book => OnBookClick(book).Forget());
    }

    private async Task OnBookClick(Book book)
    {
        if (BookUtility.IsBookAvailable(User, book))
        {
            RenderBook(book);
        }
        else if (book.IsStory)
        {
            await RenderStoryBookAlert(book.ProgressLevel);
        }
        else
        {
            await RenderBookOffer(book);
        }
    }

    private async Task RenderBookOffer(Book book)
    {
        var offer = await PopupManager.Open<BookOfferPopup>();
        offer.Render(book);
        // The book opens only if the popup closes with true and this tab is still running after
        // the wait.
        if (await offer.WhenClosed() && IsRunning)
        {
            RenderBook(book);
        }
    }

    private void RenderBook(Book book)
    {
        Fade.Out(shelf).Forget();
        bookLayout.Render(book);
    }
}
