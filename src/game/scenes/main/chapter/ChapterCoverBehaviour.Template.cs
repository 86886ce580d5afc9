/*
 * Builds the book's nodes and sets front, window and LockRoot, which Render, AnimateAsync and Rest
 * then work on. The map strip is pivoted on its left edge, so the opening sequence, which tweens
 * its width up from 0, unrolls it to the right.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class ChapterCoverBehaviour
{
    /// <summary>How far the spine pushes the middle of the front board to the right.</summary>
    public const float SpineShift = 33;

    protected override Node Template()
    {
        var size = StoryLayoutBehaviour.CardSize;
        front = Look.Picture(Sprite.Load("art/main/book-cover"), size.X, size.Y).At(Anchor.Left, 0, 0).With(
            Look.Frame(540, 540, window = Look.Picture(null, 0, 0)).At(Anchor.Top, SpineShift, -84),
            LockRoot = Look.Icon(Icons.Padlock, 230).At(SpineShift, -110));
        return Look.Group(
            mapFake.Pivoted(Anchor.Left),
            Look.Slab(Palette.Teal.Shade(), size.X + 12, size.Y, Radius.Card).At(6, -8),
            Look.Card(0, 0, Radius.Tile).Stretched(28, 18, 6, 22).With(page),
            front);
    }
}
