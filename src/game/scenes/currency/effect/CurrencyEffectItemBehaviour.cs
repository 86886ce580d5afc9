namespace Kestrova.Tessaly.Scenes;

/// <summary>One flying icon: its trail, the burst where it lands, and the amount that drifts up from there.</summary>
internal sealed partial class CurrencyEffectItemBehaviour : Component
{
    private readonly CanvasGroup resultGroup = new();
    private Image icon = null!;
    private ParticleSystem trail = null!;
    private ParticleSystem burst = null!;
    private Node resultRoot = null!;
    private Image resultIcon = null!;
    private Label resultText = null!;

    public void Render(CurrencyType type)
    {
        SetType(type);
        resultRoot.SetActive(false);
        icon.Node.SetActive(true);
    }

    public void SetComplete(int count)
    {
        icon.Node.SetActive(false);
        burst.Play();
        if (count == 0)
        {
            return;
        }

        resultText.Text = count > 0 ? $"+{count}" : $"{count}";
        resultGroup.Alpha = 1;
        resultGroup.TweenAlpha(0, 0.25f).Delay(0.6f).Forget();
        resultRoot.At(0, 0).SetActive(true);
        resultRoot.TweenAnchoredY(100, 0.85f).OnComplete(() => resultRoot.SetActive(false)).Forget();
    }

    // Particles move with their node, so the trail's node is held still and sown at the icon's place.
    protected override void OnLateFrame()
    {
        (trail.Node.WorldScale, trail.Node.WorldPosition) = (Vector2.One, Vector2.Zero);
        if (icon.Node.IsActive)
        {
            trail.Emit(1, Node.WorldPosition);
        }
    }

    private void SetType(CurrencyType type)
    {
        icon.Sprite = resultIcon.Sprite = Icons.Of(type);
        SetEffectColor(GetColor(type));
    }

    private void SetEffectColor(Color color)
    {
        trail.Color = burst.Color = color;
        (resultText.Color, resultText.OutlineColor) = (color.Lighter(0.75f), color.Shade(0.6f));
    }
}
