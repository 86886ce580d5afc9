namespace Kestrova.Tessaly.Ui;

/// <summary>Springs its node up to full size when it is activated, and when the popup that it is in comes into view.</summary>
public sealed class PopIn : Component
{
    private Tween? spring;

    public void Play()
    {
        spring?.Kill();
        spring = this.Scaled(0.82f).TweenScale(1, 0.3f).Ease(Ease.OutBack);
    }

    protected override void OnActivated() => Play();
}
