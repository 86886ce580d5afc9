namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class GameplayCameraBehaviour
{
    // The mount takes the shakes, so that they add to a drag or a flight rather than fight it.
    protected override Node Template() => new Node().With(
        mount = new Node().With(Camera.Having(CameraMove, CameraZoom)),
        Controls = Look.Screen(
            Look.Box(116, 116, zoomOutButton = Look.IconButton(Sprite.Load("art/gameplay/zoom-out")).Named("ZoomOut"))
                .Having(zoomOutAnimation)
                .At(Anchor.BottomRight, -Look.Margin - 26, 650)
                .Inactive()));
}
