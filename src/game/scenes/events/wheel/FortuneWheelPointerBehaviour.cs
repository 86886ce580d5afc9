/*
 * Swings the pointer out and back with a sound whenever the disc reports a new section.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The flap above the disc, which each passing peg flicks aside.</summary>
public sealed class FortuneWheelPointerBehaviour : Component
{
    private const float FlickAngle = 70;

    private Tween? pointerTweener;

    public void RenderPointer()
    {
        // Sections can pass faster than the 0.6 seconds of a swing, and two tweens would fight
        // over the rotation.
        pointerTweener?.Kill();
        pointerTweener = Tween.Sequence().Append(this.TweenRotation(FlickAngle, 0.1f)).Append(this.TweenRotation(0, 0.5f));
        MonoAudioBehaviour.Instance.Play(Internal.WheelSpin);
    }

    protected override Node Template() => Look.Icon(Sprite.Load("art/wheel/pointer"), 180);
}
