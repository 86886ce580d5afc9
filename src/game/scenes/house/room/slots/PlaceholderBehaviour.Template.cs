/*
 * Builds the slot's round marker, with its plus, lock and badge, and works out where the decor
 * panel and the delivery marker go.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

public sealed partial class PlaceholderBehaviour
{
    private const float Size = 112;
    private const float ReachInUnits = 0.75f;

    // In centimetres: what stands lower than this gets the decor panel above it, and all else below.
    private const float LowestAbovePanel = 100;

    /// <summary>
    /// Only the height differs from the marker's point: an item at 80 gives 290, while one at 200
    /// gives 138.
    /// </summary>
    private Vector2 PanelPoint => plan.Marker.WithY(plan.Position.Y < LowestAbovePanel ? 290 : plan.Position.Y - 62);

    /// <summary>
    /// A marker above 300 has its delivery hung below it; at 300 or lower it hangs above.
    /// </summary>
    private PlaceholderAnchorType DeliveryAnchorType => plan.Marker.Y > 300 ? PlaceholderAnchorType.Bottom : PlaceholderAnchorType.Top;

    protected override Node Template()
    {
        root = new Node().With(
            Look.Tile(Size + 18, Size + 18, Palette.Card, Radius.Round),
            addItemLayout = Look.Stamp(Glyphs.Plus, Palette.Leaf, Size),
            lockLayout = Look.Stamp(Glyphs.Lock, Palette.Muted, Size)
                .With(lockLevelText = Look.Pill(color: Palette.Violet, height: 56).At(0, -74)),
            indicatorObject = Look.Badge(size: 52).At(Anchor.Center, 48, 48));
        // The delivery anchor stands beside root, not in it, so the bounces played on root leave
        // the delivery marker still.
        return new CircleCollider(ReachInUnits)
            .Named($"{plan.Type}Slot")
            .At(HouseArt.ToWorld(plan.Marker))
            .With(HouseArt.Widgets(root), deliveryAnchor = new Node());
    }
}
