/*
 * Moves the house scene between the outside view and the rooms. OnCreated wires the clicks, then
 * calls InitializeRooms with the delivery check as its callback. Rooms are entered through
 * EnterRoom, which records the view type and current room before the camera flies, and starts the
 * room controller only on arrival. LeaveRoom resets that state but leaves the camera to its
 * callers: GoBack returns it to the outside view, JumpToDecor sends it to another room.
 */
using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.Room;

namespace Kestrova.Tessaly.Scenes.House;

/// <summary>Takes the player into the rooms and out again, and back to the main screen.</summary>
public sealed class HouseControllerBehaviour(
    HouseBehaviour house, HouseUiBehaviour houseUi, RoomControllerBehaviour roomController, RoomUiBehaviour roomUi) : BehaviourBase
{
    private const float MoveDelay = 0.5f;

    protected override void OnCreated()
    {
        house.OnRoomClick += room => EnterRoom(room, room?.GetDefaultAnchor());
        house.OnNoRoomClick += () => houseUi.NotAvailableLayout.Render(NotAvailableLayout.RoomNotAvailable);
        houseUi.ControlsLayout.OnBackClick += GoBack;
        houseUi.ControlsLayout.OnGoldClick += () => ShopLink.Open(isEnergyShop: false).Forget();
        houseUi.ControlsLayout.OnKeysClick += roomUi.KeysInfoLayout.Initialize;
        roomController.OnDeliveryItemMove += JumpToDecor;
        house.InitializeRooms(() => TryTakeDeliveryItem().Forget()).Forget();
    }

    private async Task TryTakeDeliveryItem()
    {
        if (!Remotes.HouseDeliveryEnabled)
        {
            return;
        }

        // A stored id takes precedence: while there is one, the popup for an arrived delivery is
        // not tried. The id is cleared only after its decor has been found and the move begun.
        if (Storage.ReadyToMoveDecorItemId is { Length: > 0 } id)
        {
            if (HouseServices.TryGetInnerDecor(id, out var awaited))
            {
                await Wait.Seconds(MoveDelay, Lifetime);
                MoveToDecor(awaited);
                Storage.ReadyToMoveDecorItemId = "";
            }
        }
        else if (HouseServices.TryGetDeliveryInnerDecor(out var arrived))
        {
            (await PopupManager.Open<DeliveryCompletePopup>()).TryRenderInHouseScene(arrived, () => MoveToDecor(arrived!));
        }
    }

    private void MoveToDecor(InnerDecor decor)
    {
        var room = house.GetRoom(decor.RoomType);
        EnterRoom(room, room?.GetAnchor(decor.RoomAreaType), decor);
    }

    private void JumpToDecor(InnerDecor decor)
    {
        LeaveRoom();
        if (house.GetRoom(decor.RoomType) is { } room)
        {
            // JumpTo already ends at this anchor and at room zoom, so the flight that MoveToDecor
            // then starts covers no distance; it serves to open the room with the decor.
            house.Camera.JumpTo(room.GetAnchor(decor.RoomAreaType), () => MoveToDecor(decor));
        }
    }

    private void EnterRoom(RoomBehaviour? room, Vector2? anchor, InnerDecor? decor = null)
    {
        // The callers' room?. turns a missing room into a null anchor, and leaving here keeps the
        // buttons, view type and camera as they were.
        if (room is null || anchor is null)
        {
            return;
        }

        house.SetActiveRoomButtons(false);
        (house.HouseViewType, house.CurrentRoomBehaviour) = (HouseViewType.Room, room);
        house.Camera.SetRoomView(anchor.Value, () => roomController.Initialize(room, decor));
    }

    private void LeaveRoom()
    {
        roomUi.Disable();
        roomController.Disable();
        house.InitializeChimneySmoke();
        house.HouseViewType = HouseViewType.House;
        house.CurrentRoomBehaviour?.UseAsView();
    }

    private void GoBack()
    {
        if (house.HouseViewType == HouseViewType.Room)
        {
            LeaveRoom();
            house.Camera.SetHouseView(() => house.SetActiveRoomButtons(true));
            return;
        }

        AnalyticsWrapper.Event(Onboarding.TapBackHouse);
        SceneFactory.Open(new LoadMainStrategy());
    }
}
