/*
 * Sets out the desk: eleven loose things between two trays, and above them the hidden layer where
 * the torn note is put together. Lay fills the items dictionary that the search reads, and Scrap
 * cuts the four pieces that the riddle drags. The script turns on the note layer and the hand once
 * the scraps have been found.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene4_1Behaviour
{
    private const int FoundOrder = 6;
    /// <summary>
    /// Scraps start this much further from the middle, so the first lies at (-2.16, 1.68) until
    /// CombineScraps draws it in to (-1.8, 1.4).
    /// </summary>
    private const float ScrapSpread = 1.2f;

    // Where each scrap lies in the whole note.
    private static readonly Vector2[] ScrapCentres = [new(-1.8f, 1.4f), new(1.8f, 1.4f), new(-1.8f, -1.4f), new(1.8f, -1.4f)];

    protected override Node Template()
    {
        // The order of these calls is the order of the dictionary: the first laid is the topmost,
        // and Wanted looks through them from here. The keys are added to the node in reverse so
        // that the glasses come last.
        Lay(ItemType.Glasses, -0.6f, 0.3f, 12);
        Lay(ItemType.Watch, 1.9f, -2.4f, -14);
        Lay(ItemType.Ticket, -1.8f, -3.3f, -18);
        Lay(ItemType.Pen, 3.9f, -0.6f, 8);
        Lay(ItemType.Camera, 3.3f, 3, -8);
        Lay(ItemType.Plant, -3.9f, -0.4f, 0);
        Lay(ItemType.Note, 2.7f, -3, 9);
        Lay(ItemType.Player, -3f, -2.9f, 7);
        Lay(ItemType.Board, -2.1f, 3.1f, 3);
        Lay(ItemType.Diary, 0.2f, -1.5f, -5);
        Lay(ItemType.Scraps, 2.6f, 0.6f, 14);

        SpriteRenderer[] pieces = [.. ScrapCentres.Select(Scrap)];
        scraps = [.. pieces.Select(piece => piece.Node)];
        return new Node()
            .With(
                Piece.Art("desk/tray").At(0, 6.2f).With(upDropZone = new Node().Sized(9.6f, 2)),
                Piece.Art("desk/tray").At(0, -9.6f).With(downDropZone = new Node().Sized(9.6f, 2)))
            .With(items.Keys.Reverse())
            .With(
                stickersParent = new Node().At(0, -0.2f).InOrder(FoundOrder).Inactive()
                    .With(new Panel(Palette.Dim) { BlocksPointer = false }.Sized(30))
                    .With(scraps),
                riddleBehaviour = new([.. pieces.Select(piece => Draggable.Of(piece, outline: 0.25f))]),
                Look.Screen(handRect = Look.Icon(Icons.Hand, 190).Rotated(180).Inactive()));
    }

    // Every scrap carries the whole text, cut to its own shape, and shows it once it is in place.
    private static SpriteRenderer Scrap(Vector2 centre, int index)
    {
        var scrap = Piece.Art($"desk/scrap-{index + 1}").At(centre * ScrapSpread);
        var text = Look.Heading(width: 660, height: 400, text:
            _.GetString("In order to make a man or a boy covet a thing, it is only necessary to make the thing difficult to attain."));
        var size = scrap.Sprite!.Bounds.Size;
        // The mask hides whatever of the text falls outside the scrap's shape. Taking the scrap's
        // centre from the text's place puts the text at (0, 0.2) of the whole note: for the first
        // scrap the offset is (1.8, -1.2), so the four cuts join into one text.
        return scrap.With(new Node().Sized(size.X, size.Y).Having(new Mask { Shape = scrap.Sprite }).Inactive()
            .With(Piece.Lettering(text).Named("NoteText").At(new Vector2(0, 0.2f) - centre)));
    }

    private void Lay(ItemType type, float x, float y, float degrees) =>
        items.Add(new Piece($"desk/{type}".ToLowerInvariant()).Named($"{type}").At(x, y).Rotated(degrees), type);
}
