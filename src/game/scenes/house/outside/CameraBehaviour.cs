/*
 * Moves the house camera by tweening its position and view size together, and reports arrival
 * through a callback. SetHouseView and SetRoomView fly directly through MoveTo, while JumpTo takes
 * a two-part route. All three begin with Restart, so that one flight at a time steers the camera.
 * The player's pan and zoom are switched off before a room flight and come back on only when a
 * flight to the house view has ended.
 */
using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Scenes.House;

/// <summary>Flies between the view of the whole house and the rooms. Outside, the player may pan and zoom it.</summary>
public sealed class CameraBehaviour : Component
{
    public const float TransitionTime = 1;
    public const float HouseZoom = 150;
    public const float RoomZoom = 10.1f;
    public const float ClosestOutside = 45;

    private static readonly Vector2 HouseViewAnchor = new(0, 30);

    /// <summary>What is painted of the world. The view never leaves it.</summary>
    private static readonly Rect Clamp = new(-100, -125, 200, 310);

    private readonly CameraDragMove cameraMove = new();
    private readonly CameraPinchZoom cameraZoom = new()
    {
        Zoom = HouseZoom,
        ZoomClamp = true,
        ZoomMin = ClosestOutside,
        ZoomMax = HouseZoom,
        Relative = true,
    };

    private Tween? sequence;

    public Camera MainCamera { get; } = new() { Size = HouseZoom, Background = Palette.Sky };

    public void SetHouseView(Action complete) => MoveTo(HouseViewAnchor, HouseZoom, () =>
    {
        SetActiveCameraControls(true);
        complete();
    });

    public void SetRoomView(Vector2 anchor, Action complete)
    {
        SetActiveCameraControls(false);
        MoveTo(anchor, RoomZoom, complete);
    }

    /// <summary>From one room to another, drawing back on the way.</summary>
    public void JumpTo(Vector2 anchor, Action complete)
    {
        SetActiveCameraControls(false);
        // Draws back to size 75 at the halfway point in 0.5 seconds, then closes in on the anchor
        // in 1.5, so the callback comes after 2 seconds.
        Restart()
            .Append(this.TweenWorldPosition((Node.WorldPosition + anchor) / 2, 0.5f))
            .Join(MainCamera.TweenSize(HouseZoom / 2, 0.5f))
            .Append(this.TweenWorldPosition(anchor, 1.5f))
            .Join(MainCamera.TweenSize(RoomZoom, 1.5f))
            .Ease(Ease.InFlash)
            .OnComplete(complete).Forget();
    }

    public void SetActiveCameraControls(bool active) => cameraMove.Enabled = cameraZoom.Enabled = active;

    protected override Node Template() => MainCamera.Having(cameraZoom, cameraMove).At(HouseViewAnchor);

    protected override void OnCreated() => FitPanBounds();

    /// <summary>
    /// Zooming changes how much the view covers, so the pan range has to be worked out again each
    /// frame.
    /// </summary>
    protected override void OnFrame() => FitPanBounds();

    /// <summary>
    /// The camera's centre may move only by what the painted area exceeds the view. On an axis
    /// where the view is the larger, the range shrinks to zero and holds the camera at the centre,
    /// x 0 or y 30.
    /// </summary>
    private void FitPanBounds() =>
        cameraMove.Bounds = Rect.Around(Clamp.Center, Vector2.Max(Clamp.Size - MainCamera.View.Size, Vector2.Zero));

    private void MoveTo(Vector2 anchor, float zoom, Action complete)
    {
        // Gives the pinch control the size that the tween will end at, so the two agree on
        // arrival.
        cameraZoom.Zoom = zoom;
        Restart()
            .Append(this.TweenWorldPosition(anchor, TransitionTime))
            .Join(MainCamera.TweenSize(zoom, TransitionTime))
            .Ease(Ease.OutSine)
            .OnComplete(complete).Forget();
    }

    private Sequence Restart()
    {
        // A room's own glide, too, would go on pulling at the camera.
        this.KillTweens();
        sequence?.Kill();
        var fresh = Tween.Sequence();
        sequence = fresh.For(this);
        return fresh;
    }
}
