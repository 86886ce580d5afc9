/*
 * Shows a delivery as a small card with the decor's picture, the time left and a ring with a hand.
 * Render places the card beside its slot and starts a countdown, whose Tick redraws the time and
 * the clock. A tap is passed to the action given to Render, and deactivation stops the countdown.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Hangs beside a slot whose decor is on its way, with a clock that runs down. It is gone when the time is.</summary>
public sealed class DeliveryItemBehaviour : BehaviourBase, IUpClickable
{
    private const float PositionOffsetX = 2;
    private const float PositionOffsetY = 2.2f;

    private readonly Countdown countdown = new();
    private Node arrow = null!;
    private Node clockArrow = null!;
    private Panel clockImage = null!;
    private Image itemImage = null!;
    private Plate timerText = null!;
    private Action? onClick;

    public void Render(DecorItem decorItem, InnerDecor innerDecor, PlaceholderAnchorType anchorType, Action onClick)
    {
        this.onClick = onClick;
        HouseQueueLoader.DecorPreview(innerDecor, sprite => itemImage.Sprite = sprite);
        var side = anchorType switch
        {
            PlaceholderAnchorType.Left => -Vector2.UnitX,
            PlaceholderAnchorType.Right => Vector2.UnitX,
            PlaceholderAnchorType.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // The offset is taken per axis: Top gives (0, 2.2) and Left gives (-2, 0).
        Node.LocalPosition = side * new Vector2(PositionOffsetX, PositionOffsetY);
        // The arrow goes to the opposite side, towards the slot. The card is 260 wide, so 130 puts
        // the arrow's middle on the card's edge and half of it sticks out.
        arrow.At(-side * 130);
        countdown.Start(Countdown.Until(decorItem.DeliveryAt), Tick, Node.Destroy);

        void Tick(TimeSpan left)
        {
            timerText.Text = left.ToHourMinSecString();
            clockImage.FillAmount = innerDecor.DeliveryShare(left);
            // The hand follows the ring: a fill of 0.25 turns it by -90 degrees, and a full ring
            // by -360.
            clockArrow.Rotation = clockImage.FillAmount * -360;
        }
    }

    /// <summary>
    /// Does nothing until Render has supplied the action.
    /// </summary>
    public void OnUpClick() => onClick?.Invoke();

    protected override Node Template() => new BoxCollider(2.2f, 2.2f).With(HouseArt.Widgets(
        arrow = Look.Tile(60, 60, Palette.Card, Radius.Small / 2).Rotated(45),
        Look.Card(260, 260).With(
            itemImage = Look.Icon(size: 170).At(0, 30),
            timerText = Look.Pill(color: Palette.Violet, height: 60).At(0, -90),
            Look.Tile(92, 92, Palette.Card, Radius.Round).At(120, 120).With(
                clockImage = Look.ProgressRing(76, Palette.Coral, 10),
                clockArrow = Look.Tile(8, 28, Palette.Ink, Radius.Round).Pivoted(Anchor.Bottom)))));

    protected override void OnDeactivated() => countdown.Stop();
}
