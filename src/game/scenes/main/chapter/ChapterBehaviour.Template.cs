/*
 * Lays out the book's card: the cover, and over its lower part a foot where the unlock button, the
 * download and the "soon" caption share one place, because Render chooses between them by the
 * chapter's type.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class ChapterBehaviour
{
    protected override Node Template()
    {
        var size = StoryLayoutBehaviour.CardSize;
        var foot = Look.Box(
            560,
            240,
            ActionButton,
            downloadBehaviour,
            lockLayout = Look.Caption(_.GetString("Will be available soon").ToUpperInvariant(), TextSize.Body, 520, 160));
        return Look.Box(
            size.X,
            size.Y,
            coverBehaviour = new(titlePageBehaviour, titleBar),
            foot.At(Anchor.Bottom, ChapterCoverBehaviour.SpineShift, 46).Having(new WordsInTheMiddle()));
    }
}
