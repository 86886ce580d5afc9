/*
 * Lays the table for the game: four things over a phone that exists twice in the same place, once
 * buried and once ringing, with a looping ripple beneath. The nodes kept in fields are the ones
 * that the script moves, swaps and silences.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene10005Behaviour
{
    // The drawings have a soft shadow round them, which covers nothing.
    private const float Shadow = -0.3f;

    protected override Node Template()
    {
        // Listed from order 6 down to 3, because Cover takes the first match as the topmost; a new
        // piece must fit both the list and the layers.
        stuff =
        [
            new Piece("clutter/plate", Shadow).At(1.6f, -0.9f).InOrder(6),
            new Piece("clutter/sketchbook", Shadow).At(-1.7f, 2.6f).Rotated(14).InOrder(5),
            new Piece("clutter/scarf", Shadow).At(1.3f, 2.9f).Rotated(-24).InOrder(4),
            new Piece("clutter/newspaper", Shadow).At(-0.6f, -0.2f).Rotated(-9).InOrder(3),
        ];
        Mobile = new Piece("clutter/phone-ringing", Shadow).At(0, 1).Rotated(-8).InOrder(2);
        // Only the picture is off: Cover still measures against this piece's area while the buried
        // phone is shown.
        Mobile.Picture.Enabled = false;
        phoneCanvas = Piece.Art("clutter/phone-buried").At(0, 1).Rotated(-8).InOrder(2);
        ringtone = new(AudioClip.Load("phone-ring")) { Loop = true, PlaysOnActivation = true, Volume = 0.5f };
        var ripple = Piece.Art("clutter/ripple").At(0, 1).InOrder(1);
        // Both tweens last 1.4 seconds, so the ripple has faded out just as it reaches full size
        // and starts again.
        ripple.TweenScale(2.4f, 1.4f).Loops(Tween.Forever).Forget();
        ripple.TweenAlpha(0, 1.4f).Ease(Ease.InQuad).Loops(Tween.Forever).Forget();
        return new Node().Having(ringtone).With(ripple, phoneCanvas, Mobile).With(stuff);
    }
}
