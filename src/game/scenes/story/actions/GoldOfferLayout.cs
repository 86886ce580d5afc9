namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>A question with two answers, one of which may cost gold. It shows the price and the spending; the story screen pays.</summary>
public abstract class GoldOfferLayout : Component
{
    private const float RecountDelay = 0.5f;
    private const float ButtonWidth = 400;

    private Label noticeText = null!;
    private Plate accountGold = null!;
    private Plate priceTag = null!;

    protected RichButton PaidButton { get; private set; } = null!;

    protected RichButton FreeButton { get; private set; } = null!;

    /// <summary>The answer that costs nothing, while the question is up: "No", "Skip".</summary>
    public virtual Button? DecliningButton => Node.IsActive ? FreeButton : null;

    protected int Price { get; private set; }

    protected int Gold { get; private set; }

    protected bool CanPay => Gold >= Price;

    protected void Show(string notice, string paidCaption, string freeCaption, int gold, int price)
    {
        (noticeText.Text, PaidButton.Text.Text, FreeButton.Text.Text) = (notice, paidCaption, freeCaption);
        (Gold, Price) = (gold, price);
        (accountGold.Text, priceTag.Text) = ($"{gold}", $"{price}");
        accountGold.Node.SetActive(price != 0);
        priceTag.Node.SetActive(price != 0);
        SetInteractable(true);
        Node.SetActive(true);
    }

    protected void SetInteractable(bool isInteractable) => PaidButton.Interactable = FreeButton.Interactable = isInteractable;

    /// <summary>Counts the balance down, and flies the gold to the button.</summary>
    /// <param name="target">What analytics are told that it was spent on.</param>
    protected Task Spend(string target)
    {
        SetInteractable(false);
        Tween.Scramble(text => accountGold.Text = text, $"{Math.Max(Gold - Price, 0)}", RecountDelay).For(accountGold).Forget();
        AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, Price, target);

        // The amount lands on the price, over the stage, so the scene goes on only once it has gone.
        return CurrencyEffectRenderer.Render(CurrencyType.Gold, accountGold.Icon, priceTag, value: -Price, untilCleared: true);
    }

    protected abstract Task OnPaidClick();

    protected abstract void OnFreeClick();

    protected override void OnCreated()
    {
        PaidButton.Clicked.Subscribe(click => OnPaidClick().Forget()).AddTo(this);
        FreeButton.Clicked.Subscribe(click => OnFreeClick()).AddTo(this);
    }

    protected Node Balance(float fromTop = 230) =>
        Look.Box(280, 100, accountGold = Look.Counter(Icons.Gold, width: 280)).At(Anchor.TopRight, -Look.Margin, -fromTop);

    /// <summary>The card with the question and both buttons. The main one, of either kind, is on the right.</summary>
    protected Node Question(bool isPaidMain, Node? illustration = null)
    {
        // The price sits on the button's top edge, above its caption, which may take two lines.
        priceTag = PriceTag.Of(CurrencyType.Gold).At(Anchor.TopRight, 16, 78);
        PaidButton = Look.Button(Palette.Coral, width: ButtonWidth).Named("Paid answer").With(priceTag);
        FreeButton = Look.Button(isPaidMain ? Palette.Violet : Palette.Leaf, width: ButtonWidth).Named("Free answer");
        return Look.Window(
            Look.DialogWidth + 40,
            illustration,
            noticeText = Look.Heading(),
            Look.Space(),
            isPaidMain ? Look.Row(FreeButton, PaidButton) : Look.Row(PaidButton, FreeButton));
    }
}
