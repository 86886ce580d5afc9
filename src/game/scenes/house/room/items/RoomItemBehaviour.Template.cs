/*
 * Builds the nodes of one slot from its plan, with overlays and a mask only where the plan gives
 * them. The pictures go under animationRoot, which hops and scales, while the sparkles stay beside
 * it and keep still.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

public sealed partial class RoomItemBehaviour
{
    protected override Node Template()
    {
        Vector2[] copies = [.. plan.Copies.Select(x => HouseArt.ToWorld(new(x, 0)))];
        mainRenderer = new SpriteRenderer();
        secondRenderers = [.. copies.Select(place => new SpriteRenderer().At(place))];
        // One overlay for each copy and one for the piece itself: Copies = [44] with OverlayY = 30
        // gives overlays at (44, 30) and (0, 30), in centimetres from the piece.
        overlayRenderers = plan.OverlayY is { } y
            ? [.. copies.Append(Vector2.Zero).Select(place => new SpriteRenderer().At(place + HouseArt.ToWorld(new(0, y))))]
            : [];
        if (plan.MaskSize is { } centimetres)
        {
            var size = HouseArt.ToWorld(centimetres);
            mask =
                new Mask().Sized(size.X, size.Y).At(0, size.Y / 2).With(HouseArt.Picture("WindowView").At(0, -size.Y / 2)).Inactive();
        }

        var previous = new SpriteRenderer { FillMethod = FillMethod.FromTop };
        var sparkles = Look.Sparkles(IsSurface ? 1100 : 500, 80);
        (sparkles.PlaysOnActivation, sparkles.Rate) = (false, 50);
        var emitter = HouseArt.Widgets(sparkles).InOrder(1);
        effect = new RoomItemEffect([mainRenderer, .. secondRenderers], previous, sparkles);
        animationRoot = new Node().With(overlayRenderers).With(mask, mainRenderer, previous).With(secondRenderers);
        return new Node().At(HouseArt.ToWorld(plan.Position)).With(animationRoot, emitter);
    }
}
