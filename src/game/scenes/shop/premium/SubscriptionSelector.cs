namespace Kestrova.Tessaly.Ui;

/// <summary>The tile of one subscription plan, which grows while it is the chosen one.</summary>
public sealed partial class SubscriptionSelector(string productId, string title, Sprite icon) : Component
{
    private const float EffectDuration = 0.1f;
    private const float ScaleMultiply = 0.05f;

    // The click's own bounce works on the same scale, and has to end first.
    private const float BounceTime = 0.25f;

    private Plate bestTag = null!;
    private Plate hitTag = null!;
    private Label profitText = null!;
    private Tween? resize;

    public string ProductId => productId;

    public ToggleButton Button { get; private set; } = null!;

    public void SetStatus(InnerSubject inner)
    {
        bestTag.Node.SetActive(inner.BestPrice);
        hitTag.Node.SetActive(inner.MostPopular);
        profitText.Node.SetActive(inner.Profit > 0);
        profitText.Text = $"{_.GetString("You save")} {inner.Profit}%";
    }

    /// <summary>Marks the tile as chosen or not.</summary>
    public void SetActive(bool isActive)
    {
        Button.IsOn = isActive;
        resize?.Kill();
        resize = this.TweenScale(isActive ? 1 + ScaleMultiply : 1 - ScaleMultiply, EffectDuration).Delay(isActive ? BounceTime : 0);
    }
}
