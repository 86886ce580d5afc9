namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The card of an offer, in the shop or in its popup. A timed one counts down to its end and then fades away.</summary>
public abstract partial class OfferBehaviour : BehaviourBase
{
    private readonly Countdown countdown = new();
    private OfferItemBehaviour[] items = [];
    private Plate timerText = null!;

    /// <summary>The picture that stands for the offer.</summary>
    public abstract Sprite Emblem { get; }

    /// <summary>The product that the offer's finish time is stored under; none for an offer without an end.</summary>
    protected virtual string? TimedProductId => items[0].ProductId;

    /// <summary>Whether a timed offer runs. One that the player has taken still does.</summary>
    public static bool IsActive(string productId) => FinishAt(productId) > Clock.UtcNow;

    /// <summary>Starts a timed offer, unless it runs already.</summary>
    /// <returns>Whether it was started.</returns>
    public static bool TryStart(string productId, int seconds)
    {
        if (IsActive(productId))
        {
            return false;
        }

        Storage.SetOfferFinishTime(productId, Clock.UtcNow.AddSeconds(seconds).AsMilliseconds());
        return true;
    }

    /// <summary>The catalogue must have been read. An item that it lacks is left out.</summary>
    /// <param name="callback">Runs when the player has got one of the card's items.</param>
    public void Render(Action? callback)
    {
        items.ForEach(item => InitializeItem(item, callback));
        timerText.Node.SetActive(TimedProductId is not null);
        if (TimedProductId is { } id)
        {
            SetTimer(FinishAt(id));
        }
    }

    protected override void OnAttached() => countdown.AddTo(this);

    private static DateTime FinishAt(string productId) => RichTime.FromUnixTime(Storage.GetOfferFinishTime(productId));

    private static void InitializeItem(OfferItemBehaviour item, Action? callback)
    {
        var inner = Db.Shop!.Packs.FirstOrDefault(pack => pack.ProductId == item.ProductId);
        item.Node.SetActive(inner is not null);
        if (inner is not null)
        {
            item.Render(inner, () => OnPurchase(inner, callback).Forget());
        }
    }

    private static async Task OnPurchase(InnerSubject inner, Action? callback)
    {
        if (await ShopPurchases.OnStorePurchaseAsync(inner))
        {
            callback?.Invoke();
        }
    }

    private void SetTimer(DateTime finishAt) =>
        countdown.Start(
            finishAt - Clock.UtcNow, left => timerText.Text = left.ToHourMinSecString(), () => Fade.Out(Node).Forget());
}
