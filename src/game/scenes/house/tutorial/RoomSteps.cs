/*
 * Brings the player into the living room, over to the cupboard and onto its decor panel. The first
 * and last steps lay a temporary button over a part of the world and, once it is clicked, raise
 * the click of the thing beneath themselves, because the dimmer keeps the pointer from it. The
 * middle step waits for a room area to be entered instead. The order matters: the later two read
 * CurrentRoomBehaviour, which must be set by then.
 */
using Kestrova.Tessaly.Scenes.House.Common;

namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>Into the living room.</summary>
public sealed class SelectRoomStep : StepBaseBehaviour
{
    public override string ReplicaKey => "house_tutorial_step1";

    public override Vector2 ReplicaPosition => new(0, 200);

    public override async Task<bool> Prepare(TutorialBehaviour tutorial)
    {
        // InitializeWorldButton works out the button's place on the screen once, so a camera moved
        // afterwards would leave the button beside the room.
        tutorial.HouseBehaviour.Camera.SetActiveCameraControls(false);
        await tutorial.HouseBehaviour.SetLayer(RoomType.Livingroom, HouseLayers.Default);
        return true;
    }

    public override async Task Render(TutorialBehaviour tutorial)
    {
        var house = tutorial.HouseBehaviour;
        await InitializeWorldButton(tutorial, house.GetRoom(RoomType.Livingroom)!.Bounds);
        // The button on the overlay has no action of its own, so the room's click is raised here
        // after it.
        house.GetRoomButton(RoomType.Livingroom).CallClick();
    }
}

/// <summary>Over to the cupboard.</summary>
public sealed class SwipeRoomAreaStep : StepBaseBehaviour
{
    public override string ReplicaKey => "house_tutorial_step2";

    public override Vector2 ReplicaPosition => new(0, 600);

    public override CharacterPoseType CharacterPoseType => CharacterPoseType.PoseTwo;

    public override int NextStepDelay => 250;

    // The camera's arrival also enters an area, which must not pass for the swipe.
    public override async Task<bool> Prepare(TutorialBehaviour tutorial)
    {
        await Wait.Until(() => tutorial.HouseBehaviour.CurrentRoomBehaviour!.RoomAreaTransition.Enabled, Lifetime);
        await tutorial.HouseBehaviour.SetLayer(RoomType.Livingroom, HouseLayers.House);
        return true;
    }

    public override async Task Render(TutorialBehaviour tutorial)
    {
        var room = tutorial.HouseBehaviour.CurrentRoomBehaviour!;
        var transition = room.RoomAreaTransition;
        // Wraps the event so that Outcome can await it. The first area entered completes the step,
        // whichever it is, as the value is not looked at.
        var entered =
            Observable.FromEvent<RoomAreaType>(add => transition.OnRoomAreaEnter += add, drop => transition.OnRoomAreaEnter -= drop);
        tutorial.HandBehaviour.SetActiveSwipeHand(true);
        // The dimmer still covers the room, so the transition has to disregard UI for the swipe to
        // count. The setting is put back once an area has been entered.
        room.SetRoomTransitionIgnoreUi(true);
        await new Outcome<RoomAreaType>().On(entered).Task;
        room.SetRoomTransitionIgnoreUi(false);
        tutorial.HandBehaviour.SetActiveSwipeHand(false);
    }
}

/// <summary>Opens the cupboard's decor panel.</summary>
public sealed class SelectItemStep : StepBaseBehaviour
{
    /// <summary>
    /// In milliseconds.
    /// </summary>
    private const int GlideTime = 300;
    private const float Reach = 2.5f;

    public override string ReplicaKey => "house_tutorial_step4";

    public override Vector2 ReplicaPosition => new(0, 500);

    public override CharacterPoseType CharacterPoseType => CharacterPoseType.PoseTwo;

    public override int NextStepDelay => 0;

    // The button is laid where the marker comes to rest.
    public override async Task<bool> Prepare(TutorialBehaviour tutorial)
    {
        await Wait.Milliseconds(GlideTime, Lifetime);
        return true;
    }

    public override async Task Render(TutorialBehaviour tutorial)
    {
        var placeholder = tutorial.HouseBehaviour.CurrentRoomBehaviour!.GetPlaceholder(RoomItemType.Cupboard)!;
        // Raises the marker to the layer that InitializeButton uses for its buttons, so that it
        // shows over the dimmer. It is put back before the click is passed on.
        placeholder.SetDepthAndLayer(-6, Layers.PostProcessing);
        // The marker itself is given as the node to pulse, since the button laid over it is
        // unseen.
        await InitializeWorldButton(tutorial, Rect.Around(placeholder.Node.WorldPosition, new(Reach)), placeholder);
        placeholder.ResetDepthAndLayer();
        placeholder.CallClick();
    }
}
