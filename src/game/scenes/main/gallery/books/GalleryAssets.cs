namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The cover art of the story books, each a file named after its book's id.</summary>
public static class GalleryAssets
{
    public static Sprite? GetBookCoverIcon(string bookId) => Sprite.Find($"art/books/{bookId}");
}
