/*
 * Lays out the terms window at alpha 0, for Initialize to fill and fade in; the title and the note
 * carry buttons because they take taps too.
 */
namespace Kestrova.Tessaly.Scenes.Root;

public sealed partial class AcceptPolicyBehaviour
{
    protected override Node Template() => Look.Group(
        Look.Window(
            Look.DialogWidth,
            (titleText = Look.Ribbon()).Having(titleButton = new Button()),
            Look.Illustration(size: 260).Soon(Icons.EnvelopePath),
            (noteText = Look.Body()).Having(noteButton = new Button()),
            acceptButton = Look.Button(Palette.Leaf),
            cancelButton = Look.Link()).At(0, -260)).Having(new CanvasGroup { Alpha = 0 });
}
