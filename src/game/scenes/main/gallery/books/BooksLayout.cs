namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The shelf: a scrolling grid of book cards.</summary>
public sealed class BooksLayout : SimpleScroll<Book, Book, BookItem>
{
    public BooksLayout()
        : base(() => new()) => (IsAutoSize, Padding, Spacing) = (true, new(Look.Margin, 28, Look.Margin, 130), new(44, 52));
}
