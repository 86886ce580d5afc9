namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The cover art of the story books, each a file named after its book's id.</summary>
public static class GalleryAssets
{
    private static readonly string[] Illustrated = ["england", "animals", "seasons", "patterns", "flowers", "egypt", "brasil"];

    public static Sprite? GetBookCoverIcon(string bookId) => Illustrated.Contains(bookId) ? Sprite.Load($"art/books/{bookId}") : null;
}
