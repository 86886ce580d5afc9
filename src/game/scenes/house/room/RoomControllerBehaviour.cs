/*
 * Runs the player's dealings with one room at a time. Initialize binds the room and activates the
 * controller, which hooks the room's events in OnActivated and unhooks them in OnDeactivated; the
 * panels' events are hooked once, in OnCreated. A click on a slot leads to the delivery popup, a
 * lock notice or the selection panel, whose events come back here to preview, install or restore
 * decor. Reward calls go through Attempt, which turns a failure into false.
 */
using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.Room;

/// <summary>
/// What the player does inside a room: tries decor out, buys and installs it, and takes the room's presents. It is active only
/// meanwhile. Its failures are logged and show no alert: the screen stays as it was, so the player can simply try again.
/// </summary>
public sealed partial class RoomControllerBehaviour(RoomUiBehaviour ui) : BehaviourBase
{
    private RoomBehaviour room = null!;
    /// <summary>
    /// Set when the selection panel opens. OnDecorClose needs it because a null decor does not say
    /// which slot to empty.
    /// </summary>
    private RoomItemType selectedSlot;

    /// <summary>A delivery has been taken that belongs in another room.</summary>
    public event Action<InnerDecor>? OnDeliveryItemMove;

    private DecorSelectionLayout Selection => ui.DecorSelectionLayout;

    /// <param name="innerDecor">A decor that the player has come for; the camera is already at its area.</param>
    public void Initialize(RoomBehaviour roomBehaviour, InnerDecor? innerDecor = null)
    {
        // Has to come before room is replaced: OnDeactivated unhooks from whatever room holds, so
        // the old room would otherwise keep its handlers.
        Disable();
        room = roomBehaviour;
        SetActive(true);
        room.UseAsConfigurator();
        room.RoomAreaTransition.Initialize();
        UpdateRewardProgress(isFirstEnter: true).Forget();
        if (innerDecor is not null)
        {
            room.RoomAreaTransition.SetRoomAreaType(innerDecor.RoomAreaType);
            // A locked area still gets the camera, but no selection or confirmation starts there.
            if (!HouseServices.IsRoomAreaLocked(innerDecor.RoomAreaType))
            {
                OnAutoDecorConfirm(innerDecor);
            }
        }
    }

    public void Disable() => SetActive(false);

    protected override void OnCreated()
    {
        // The lambda reads room when the event fires, so this one hook also serves rooms that are
        // bound later.
        Selection.OnDecorSelect += decor => room.InitializeInnerDecor(decor, isConfirm: false);
        Selection.OnDecorConfirm += args => OnDecorConfirm(args).Forget();
        Selection.OnDecorClose += OnDecorClose;
        ui.ProgressRewardLayout.OnRewardItemClick += args => OnRewardItemClick(args).Forget();
    }

    protected override void OnActivated()
    {
        room.OnItemClick += OnItemClick;
        room.OnArtifactClick += ui.ArtifactInfoLayout.Render;
        room.Background.OnClick += Selection.Cancel;
        room.RoomAreaTransition.OnRoomAreaEnter += OnRoomAreaEnter;
    }

    protected override void OnDeactivated()
    {
        room.OnItemClick -= OnItemClick;
        room.OnArtifactClick -= ui.ArtifactInfoLayout.Render;
        room.Background.OnClick -= Selection.Cancel;
        room.RoomAreaTransition.OnRoomAreaEnter -= OnRoomAreaEnter;
    }

    private static async Task<bool> Attempt(Func<Task> work)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception error)
        {
            Events.Caught(error);
            return false;
        }
    }

    private void OnRoomAreaEnter(RoomAreaType area) => room.TryRenderRoomAreaLockerAppearing(area);

    private void OnItemClick(PlaceholderArgs args)
    {
        // The order decides: a delivery under way comes before the level lock, and the selection
        // opens only when neither applies.
        if (HouseServices.GetDeliveryItem(args.RoomType, args.RoomItemType) is ({ } item, { } decor))
        {
            ShowDelivery(item, decor).Forget();
        }
        else if (HouseServices.IsDecorLocked(args.RoomType, args.RoomItemType, out var level))
        {
            ui.NotAvailableLayout.Render(string.Format(NotAvailableLayout.ItemNotAvailable, level));
        }
        else
        {
            OnRenderSelection(args, null);
        }
    }

    private void OnRenderSelection(PlaceholderArgs args, InnerDecor? innerDecor)
    {
        selectedSlot = args.RoomItemType;
        Selection.Render(args, innerDecor);
        room.SetActivePlaceholders(false);
    }

    private void OnDecorClose(InnerDecor? usedDecor)
    {
        if (usedDecor is null)
        {
            room.GetItem(selectedSlot)?.RenderEmpty();
        }

        room.InitializeInnerDecor(usedDecor, isConfirm: false);
        room.SetActivePlaceholders(true);
        TryTakeDeliveryItem().Forget();
    }

    /// <summary>
    /// Handles a decor that the player did not pick in the panel. Without a placeholder for it in
    /// this room nothing happens; a default or unavailable decor opens the panel on itself, and an
    /// available one is confirmed straight away.
    /// </summary>
    private void OnAutoDecorConfirm(InnerDecor decor)
    {
        if (room.GetPlaceholderArg(decor) is not { } slot)
        {
            return;
        }

        if (decor.IsDefault || !HouseServices.IsInnerDecorAvailable(decor))
        {
            OnRenderSelection(slot, decor);
        }
        else
        {
            OnDecorConfirm(new(decor, HouseServices.IsCurrentDecorDefault(slot.RoomType, slot.RoomItemType))).Forget();
        }
    }

    private async Task UpdateRewardProgress(bool isFirstEnter)
    {
        // Kept from before the awaits. IsRunning alone would not reveal a move to another room,
        // since Initialize activates the controller again with a different room.
        var type = room.Type;
        await Attempt(async () =>
        {
            var rewards = await HouseServices.GetHouseRewards();
            await Db.SyncUser();

            // The player may have left the room meanwhile.
            if (IsRunning && room.Type == type)
            {
                ui.ProgressRewardLayout.Initialize(
                    rewards.Progresses.FirstOrDefault(progress => progress.RoomType == type),
                    [.. User.RoomsRewards.Where(reward => reward.RoomType == type)],
                    isFirstEnter);
            }
        });
    }

    private async Task OnRewardItemClick(RewardProgressItemArgs args)
    {
        if (!args.IsTakeable)
        {
            (await PopupManager.Open<RewardInfoPopup>()).Render(args.Streak.Reward, args.Type);
        }
        else if (await Attempt(() => ServerCall.Busy(() => HouseServices.TakeReward(args.Streak.Id), hasBackground: true)))
        {
            // Reached only when taking the reward succeeded. The progress is loaded again from the
            // popup's callback, this time not as a first entry.
            var popup = await PopupManager.Open<PresentRewardPopup>();
            popup.Render(args.Streak.Reward, args.Type, () => UpdateRewardProgress(isFirstEnter: false).Forget());
        }
    }
}
