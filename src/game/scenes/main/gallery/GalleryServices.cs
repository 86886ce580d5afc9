namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>What the gallery lists, and in which order. Every list is worked out afresh, so ask again after a re-read.</summary>
public static class GalleryServices
{
    private static Db Db => Db.Instance;

    /// <summary>Re-reads the shop, which prices the premium books, and then the books. A failure passes to the caller.</summary>
    public static Task SyncBooks(bool withLoading)
    {
        return withLoading ? ServerCall.Busy(Read) : Read();

        static async Task Read()
        {
            await Db.SyncShop();
            await Db.SyncBooks();
        }
    }

    /// <summary>For views that carry on with the books already held when the server cannot be asked.</summary>
    public static async Task<bool> TrySyncBooks(bool withLoading = false)
    {
        try
        {
            await SyncBooks(withLoading);
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Warning("[Gallery]: The books could not be read: {Reason}", error.Message);
            return false;
        }
    }

    public static IReadOnlyList<Book> GetStoryBooks() => GetBooksByKey(Book.StoryKey);

    public static IReadOnlyList<Book> GetPremiumBooks() => GetBooksByKey(Book.PremiumKey);

    public static IReadOnlyList<Book> GetBooksByKey(string key) =>
        [.. Db.Books.Books.Where(book => book.Type == key).OrderBy(book => book.ProgressLevel)];

    public static Book? GetBook(string? bookId) => Db.Books.GetBook(bookId);

    /// <summary>A book's finished pictures, the latest first; or its unfinished ones, those nearest to being played first.</summary>
    public static IReadOnlyList<PicturePuzzle> GetPicturePuzzles(string bookId, bool isCompleted)
    {
        var user = Db.User;
        var done = user.PuzzlesSkipped.Concat(user.PuzzlesComplete.Select(picture => picture.Id)).Reverse().ToList();
        var pictures = Db.Content.Puzzles.Where(picture => picture.Book == bookId && done.Contains(picture.Id) == isCompleted);
        if (isCompleted)
        {
            return [.. pictures.OrderBy(picture => done.IndexOf(picture.Id))];
        }

        var isSubscriber = user.HasAnySubscription();
        return
        [
            .. pictures
                .OrderByDescending(picture => PrefsStorage.Instance.GetWarp(picture.Id)?.Progress)
                .ThenByDescending(picture => user.PuzzlesOpened.Contains(picture.Id))
                .ThenByDescending(picture => isSubscriber ? picture.IsSubscription : picture.IsSkippable)
                .ThenByDescending(picture => picture.IsSubscription || picture.IsSkippable),
        ];
    }

    public static string GetTitle(PicturePuzzle picture) => Localized(picture.TitleKey) ?? _.GetString("Unknown picture");

    public static string GetDescription(PicturePuzzle picture) =>
        Localized(picture.DescriptionKey) ?? _.GetString("Sorry, we don't know anything about this picture yet.");

    private static string? Localized(string key) => Db.Content?.Strings.FindLocalizedString(key, PrefsStorage.Instance.Language);
}
