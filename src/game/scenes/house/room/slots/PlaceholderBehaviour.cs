/*
 * Lets the player tap a slot and shows whether it is locked, has something available or awaits a
 * delivery. Activation reads these states from HouseServices and plays the appearing bounce;
 * deactivation clears what must not outlast it. A tap on the slot, a tap on its delivery marker
 * and a direct call all end in CallClick, which raises OnClick with the slot's arguments.
 */
using Kestrova.Tessaly.Scenes.House.Common;

namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The marker with which one slot of a room is changed. It reads the slot's state each time it is shown.</summary>
public sealed partial class PlaceholderBehaviour(RoomType roomType, ItemPlan plan) : BehaviourBase, IDownClickable, IUpClickable
{
    private Node root = null!;
    private Node addItemLayout = null!;
    private Node indicatorObject = null!;
    private Node lockLayout = null!;
    private Plate lockLevelText = null!;
    private Node deliveryAnchor = null!;
    private bool isDown;
    private Tween? sequence;

    public event Action<PlaceholderArgs>? OnClick;

    public RoomItemType RoomItemType => plan.Type;

    /// <summary>
    /// Needs a parent node, since the point is reckoned in the parent's space. Callback is left
    /// null here; only CallClick fills it.
    /// </summary>
    public PlaceholderArgs GetArgs() => new(roomType, plan.Type, Node.Parent!.ToWorld(HouseArt.ToWorld(PanelPoint)));

    public void OnDownClick() => isDown = true;

    /// <summary>
    /// A release counts only if the press began on this slot, and the flag is cleared so that one
    /// press gives one click.
    /// </summary>
    public void OnUpClick()
    {
        if (isDown)
        {
            isDown = false;
            CallClick();
        }
    }

    public void CallClick()
    {
        OnClick?.Invoke(GetArgs() with { Callback = deliveryAnchor.DestroyChildren });
        AnimateClick();
        RichButton.PlayClick();
    }

    public void SetDepthAndLayer(float depth, int layer) => (Node.Depth, Node.SortingLayer) = (depth, layer);

    public void ResetDepthAndLayer() => SetDepthAndLayer(0, HouseLayers.House);

    protected override void OnActivated()
    {
        InitializeLayouts();
        InitializeDelivery();
        AnimateAppearing();
    }

    protected override void OnDeactivated()
    {
        isDown = false;
        // Activation adds a new delivery marker, so one left here would be doubled the next time.
        deliveryAnchor.DestroyChildren();
    }

    /// <summary>
    /// Forgets the press once the pointer is up, so a press that ended elsewhere cannot pair with a
    /// later release over this slot.
    /// </summary>
    protected override void OnLateFrame() => isDown &= Pointer.IsDown;

    private void InitializeLayouts()
    {
        var isLocked = HouseServices.IsDecorLocked(roomType, plan.Type, out var level);
        addItemLayout.SetActive(!isLocked);
        lockLayout.SetActive(isLocked);
        lockLevelText.Text = $"{level}";
        indicatorObject.SetActive(HouseServices.HasAvailableAnyRoomItem(roomType, plan.Type));
    }

    private void InitializeDelivery()
    {
        // Matches only when both the item and its decor are present; otherwise no marker is hung.
        if (HouseServices.GetDeliveryItem(roomType, plan.Type) is ({ } item, { } decor))
        {
            deliveryAnchor.Add(new DeliveryItemBehaviour()).Render(item, decor, DeliveryAnchorType, CallClick);
        }
    }

    private void AnimateAppearing()
    {
        // Both bounces move root, so the running one is stopped before another starts.
        sequence?.Kill();
        sequence = Bounces.Appear(root);
    }

    private void AnimateClick()
    {
        sequence?.Kill();
        sequence = Bounces.Press(root);
    }
}
