/*
 * Lays out the tent's things, each with the look it takes once examined. Template fills items and
 * examinedLooks in step, because ExamineAsync uses one index for both, and for the line or ending.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene40006Behaviour
{
    private const float SetAsideDegrees = -8;
    private const float SetAsideAlpha = 0.45f;

    // In the order that picks their lines: six things that are only themselves, then the photograph and the note.
    private static readonly (string Prop, string? Examined, float X, float Y)[] Things =
    [
        ("zudarud-camp/coffee-pot", null, 0.2f, 0.4f),
        ("zudarud-camp/saddlebag", null, -2.6f, -3.6f),
        ("zudarud-camp/pipe-rack", null, -3.3f, 5.2f),
        ("zudarud-camp/turban-box", null, -3.1f, 0.6f),
        ("zudarud-camp/oil-lamp", null, 3.5f, 5.4f),
        ("zudarud-camp/tea-tin", null, 2.3f, 0.6f),
        ("zudarud-camp/photo", "zudarud-camp/photo-back", 0.1f, 6.2f),
        ("zudarud-camp/note", "zudarud-camp/note-open", 3.6f, -0.3f),
    ];

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        var root = new Node("Items");
        foreach (var (prop, examined, x, y) in Things)
        {
            var item = new Piece(prop);
            // With no examined picture, the look is the thing's own, faded and tilted; the
            // photograph and the note change to another, upright.
            var look = examined is null
                ? Piece.Art(prop, Palette.White.WithAlpha(SetAsideAlpha)).Node.Rotated(SetAsideDegrees)
                : Piece.Art(examined).Node;
            items.Add(item);
            examinedLooks.Add(look.Inactive());
            // The look hangs under its item, so ExamineAsync hides only the item's Picture, not
            // its node.
            root.With(item.At(x, y).With(look));
        }

        return root;
    }
}
