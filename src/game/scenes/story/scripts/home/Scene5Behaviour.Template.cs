/*
 * Builds the amulet as two faces in one turning node, the back hidden and already turned to
 * EndRotation. The arrows and hand below start at alpha 0 through noticeImageParent.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene5Behaviour
{
    protected override Node Template()
    {
        front = Piece.Art("amulet");
        back = Piece.Art("safe/amulet-back").Inactive();
        back.RotationY = EndRotation;
        var hand = Look.Icon(Icons.Hand, 1.9f).At(-2, -0.9f);
        // Sways between -2 and 2.4 without end, started here while still unseen.
        hand.TweenLocalX(2.4f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        PlaceBubble(-8);
        return new Node().With(
            Piece.Art("safe/cushion").At(0, 1.2f),
            rotatableObject = new Node().At(0, 1.5f).Scaled(1.7f).With(front, back),
            Piece.Art("safe/turn-arrows").At(0, -5).Having(noticeImageParent = new() { Alpha = 0 }).With(hand));
    }
}
