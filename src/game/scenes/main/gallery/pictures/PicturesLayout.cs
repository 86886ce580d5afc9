namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A page of a book: a scrolling grid of picture cells.</summary>
public sealed class PicturesLayout : SimpleScroll<PicturePuzzle, string, PictureItemBehaviour>
{
    public PicturesLayout()
        : base(() => new()) => (IsAutoSize, Padding, Spacing) = (true, new(Look.Margin, 40), new(36));
}
