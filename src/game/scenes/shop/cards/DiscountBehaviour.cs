/*
 * Draws a round, tilted badge with two captions, filled by either of two calls: Render writes a
 * plain percentage over the word "Off", and RenderWithTimer writes one over a running countdown.
 * Both write to labels that Template creates, so the badge has to be built first. The countdown is
 * tied to the component when it is attached.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The badge that tells a discount, and for the starter pack how long it lasts.</summary>
public sealed class DiscountBehaviour : Component
{
    private const int Discount1Percent = 50;
    private const int Discount2Percent = 25;

    private readonly Countdown countdown = new();
    private Label discountText = null!;
    private Label timerText = null!;

    public void Render(int profit)
    {
        // Zero or a negative profit hides the whole badge; 30 shows "30%" above the upper-cased
        // word.
        Node.SetActive(profit > 0);
        (discountText.Text, timerText.Text) = ($"<b>{profit}</b>%", _.GetString("Off").ToUpperInvariant());
    }

    public void RenderWithTimer(bool isDiscount, DateTime end)
    {
        discountText.Text = $"-{(isDiscount ? Discount1Percent : Discount2Percent)}%";
        timerText.Node.SetActive(isDiscount);
        if (isDiscount)
        {
            // The caption is rewritten from the time left, and only the timer line disappears at
            // the end, while the percentage stays.
            countdown.Start(end - Clock.UtcNow, left => timerText.Text = left.ToTotalHourString(), () => timerText.Node.SetActive(false));
        }
    }

    protected override void OnAttached() => countdown.AddTo(this);

    protected override Node Template() => Look.Slab(Palette.Rose, 150, 150, Radius.Round).Rotated(-10).With(Look.Column(
        -6,
        discountText = Look.Caption("", TextSize.Body, 126, 60),
        timerText = Look.Caption("", TextSize.Tiny, 116, 42)));
}
