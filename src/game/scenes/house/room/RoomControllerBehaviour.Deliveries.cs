/*
 * Covers decor that is delivered over time: a popup when a delivery starts, the same popup when
 * the player clicks a slot whose item is on its way, and another once a delivery can be taken.
 * Their callbacks lead back into OnDecorConfirm or OnAutoDecorConfirm. The controller may be
 * destroyed while a popup is awaited, so IsDestroyed is checked before the room is touched again.
 */
using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.Room;

// Decor that takes time to arrive.
public sealed partial class RoomControllerBehaviour
{
    private async Task RenderDeliveryProgressPopup(DecorItem item, DecorConfirmArgs args)
    {
        var decor = args.InnerDecor;
        Selection.Hide();
        Storage.SetDeliveryItem(item.Id);
        var popup = await PopupManager.Open<DeliveryProgressPopup>();
        popup.Render(item, decor, () => OnDecorConfirm(args).Forget());
        AnalyticsWrapper.Event(Views.DeliveryStartPopup);
        // On false the installed decor replaces the preview; OnDecorClose also brings the markers
        // back and looks for a finished delivery.
        if (!await popup.WhenClosed() && !IsDestroyed)
        {
            OnDecorClose(HouseServices.GetInstalledInnerDecor(decor.RoomType, decor.RoomItemType));
        }
    }

    private async Task ShowDelivery(DecorItem item, InnerDecor decor)
    {
        var popup = await PopupManager.Open<DeliveryProgressPopup>();
        popup.Render(item, decor, () => OnAutoDecorConfirm(decor));
        room.SetActivePlaceholders(false);
        await popup.WhenClosed();
        if (!IsDestroyed)
        {
            room.SetActivePlaceholders(true);
        }
    }

    private async Task TryTakeDeliveryItem()
    {
        if (!Remotes.HouseDeliveryEnabled || !HouseServices.TryGetDeliveryInnerDecor(out var decor) || decor is null)
        {
            return;
        }

        var popup = await PopupManager.Open<DeliveryCompletePopup>();
        if (IsDestroyed)
        {
            PopupManager.Close(popup);
            return;
        }

        ui.CongratsLayout.Close();
        popup.TryRenderInHouseScene(decor, () =>
        {
            // Evaluated when the callback runs, not when the popup opens. The camera can move only
            // within the current room, so decor for another room goes to the listeners of
            // OnDeliveryItemMove.
            if (IsRunning && decor.RoomType == room.Type)
            {
                room.RoomAreaTransition.MoveTo(decor.RoomAreaType, () => OnAutoDecorConfirm(decor));
            }
            else
            {
                OnDeliveryItemMove?.Invoke(decor);
            }
        });
    }
}
