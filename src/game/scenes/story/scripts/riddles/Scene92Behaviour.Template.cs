/*
 * Widens the stage with mirrored copies, sets the monkeys far to the right and gives the player a
 * torch to find them. It also ties the camera to the widened place and creates the two riddle
 * behaviours that the script runs.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene92Behaviour
{
    private const int TorchOrder = 400;

    // A little under the place's width, so that no seam shows between its copies.
    private const float PlaceWidth = Stock.PlaceWidth / 100f - 0.03f;

    private static readonly Vector2 Perch = new(17, 3.5f);

    protected override Node Template()
    {
        // The place is mirrored to either side, which makes the scene three times as wide.
        var layers = Stock.PlaceLayers.Select(name => Stage.Node.Find(name)?.Get<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        // A flipped copy meets the layer with the same edge of the picture, so the drawing carries
        // on across the seam.
        layers.ForEach(layer => layer.With(Mirrored(layer, -PlaceWidth), Mirrored(layer, PlaceWidth)));
        // Never drawn: stretched to three widths, it only tells the camera behaviour how far the
        // place reaches. Names that are not on the stage are dropped above, but at least one layer
        // must be found or this index throws.
        var extent = new SpriteRenderer(layers[0].Sprite) { Enabled = false };
        extent.Node.Scale = new(3, 1);

        var monkeys = CloseUp.Prop("baboons").At(Perch).InOrder(1);
        var torch = new Node("Torch").InOrder(TorchOrder).With(new TorchLight(radius: 5.6f), CloseUp.Prop("burning-torch").At(-2.2f, -5.4f));
        // Attached to the camera lens's node, not to the node returned here.
        var bounds = Stage.Camera.Lens.Node.AddComponent(new AdjustCameraBehaviour(extent));
        // Moves the stage's default anchor to x 17, below the monkeys.
        Stage.Node.Find(StageSet.AnchorDefaultName)!.At(Perch.X, -6.5f);
        return new Node().With(extent, monkeys, torch).Having(
            aimAtRiddleBehaviour = new(torch, monkeys.Node),
            cameraDragRiddleBehaviour = new(bounds, torch));
    }

    private static SpriteRenderer Mirrored(SpriteRenderer layer, float x) => new SpriteRenderer(layer.Sprite) { FlipX = true }.At(x, 0);
}
