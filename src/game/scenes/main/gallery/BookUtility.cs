namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>Which books a player may open: a premium one is bought, and any other is reached by finishing pictures.</summary>
public static class BookUtility
{
    public static bool IsBookAvailable(ReadOnlyUser user, Book book) => book.IsPremium
        ? user.BookPacks.Any(pack => pack.BookId == book.Id)
        : user.PuzzlesComplete.Count + user.PuzzlesSkipped.Count >= book.ProgressLevel;
}
