namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Slides its node in from the side while fading it in. Callers <see cref="Hide"/> it first.</summary>
public sealed class AnimationFadeBehaviour : Component
{
    private Tween? slide;

    public float Delay { get; set; }

    /// <summary>How far to the left it starts; negative for the right.</summary>
    public float Direction { get; set; } = 160;

    public float Speed { get; set; } = 0.4f;

    private CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    public void Render()
    {
        // A slide under way is not at home, and taking its place for home would make the node drift.
        slide?.Complete();
        var home = Node.AnchoredPosition.X;
        Node.SetActive(true);
        Node.AnchoredPosition = Node.AnchoredPosition.WithX(home - Direction);
        Group.TweenAlpha(1, Speed / 2).Delay(Delay).Forget();
        slide = this.TweenAnchoredX(home, Speed).Ease(Ease.OutBack).Delay(Delay);
    }

    public void Hide() => Group.Alpha = 0;
}
