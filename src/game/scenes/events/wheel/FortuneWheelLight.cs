/*
 * Flashes one bulb on request, with each new flash cutting off the one before.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>One bulb, dark until it flashes.</summary>
public sealed class FortuneWheelLight(float size = 110) : Component
{
    private Image light = null!;
    private Tween? sequence;

    public void Render()
    {
        Stop();
        // Full after 0.1 seconds, held until 0.25, then faded out by 0.75, as Insert counts from
        // the sequence's start.
        sequence = Tween.Sequence().Append(light.TweenAlpha(1, 0.1f)).Insert(0.25f, light.TweenAlpha(0, 0.5f));
    }

    public void Stop()
    {
        sequence?.Kill();
        light.Alpha = 0;
    }

    protected override Node Template() => light = Look.Icon(Sprite.Load("art/wheel/light"), size);

    protected override void OnActivated() => Stop();

    protected override void OnDestroyed() => sequence?.Kill();
}
