/*
 * Follows one delivery with two countdowns: arrival, until the decor comes, and advertDelay, until
 * the next advert is allowed. Render fills the popup and starts both, and WatchAdvert calls it
 * again on the open popup after the time has been cut. Both paid and advert clicks go through
 * OneAtATime. Arrival and a gold purchase meet in Complete, which closes this popup and passes the
 * decor and the take callback to DeliveryCompletePopup.
 */
using Kestrova.Tessaly.Scenes.House;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Counts a delivery down, and offers to end it for gold or shorten it for an advert. Closes with true on arrival.</summary>
public sealed partial class DeliveryProgressPopup : Popup
{
    private readonly Countdown arrival = new();
    private readonly Countdown advertDelay = new();
    private Image itemImage = null!;
    private Label timerText = null!;
    private Slider progressSlider = null!;
    private RichButton goldButton = null!;
    private Plate goldCostText = null!;
    private RichButton adsButton = null!;
    private Button closeButton = null!;
    private DecorItem item = null!;
    private InnerDecor decor = null!;
    private Action? take;
    private bool isCalling;

    private static IDecorService Service => ServiceFactory.GetService<IDecorService>();

    /// <param name="callback">Runs when the arrived decor is taken.</param>
    public void Render(DecorItem decorItem, InnerDecor innerDecor, Action? callback)
    {
        (item, decor, take) = (decorItem, innerDecor, callback);
        goldCostText.Text = $"{item.FastDeliveryCost}";
        HouseQueueLoader.DecorPreview(decor, sprite => itemImage.Sprite = sprite);
        arrival.Start(Countdown.Until(item.DeliveryAt), ShowTimeLeft, () => Complete().Forget());
        RenderAdvertButton();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
    }

    protected override void OnCreated()
    {
        OnClick(closeButton, () => CloseSelf());
        OnClick(goldButton, () => OneAtATime(DeliverForGold));
        OnClick(adsButton, () => OneAtATime(SpeedUpForAdvert));
        DestroyDisposable.Add(arrival);
        DestroyDisposable.Add(advertDelay);
    }

    /// <summary>
    /// One flag serves both buttons, so an advert cannot start during a purchase. A click during a
    /// call is dropped, not queued, and the finally block frees the flag even when the call throws.
    /// </summary>
    private async Task OneAtATime(Func<Task> call)
    {
        if (isCalling)
        {
            return;
        }

        isCalling = true;
        try
        {
            await call();
        }
        finally
        {
            isCalling = false;
        }
    }

    private void ShowTimeLeft(TimeSpan left) =>
        (timerText.Text, progressSlider.Value) = (left.ToHourMinSecString(), decor.DeliveryShare(left));

    private async Task Complete()
    {
        // The countdown can run out while a gold purchase waits for the server. Whichever comes
        // second finds the popup closing and does nothing, so the decor is handed over once.
        if (!IsClosing)
        {
            arrival.Stop();
            CloseSelf(withResult: true);
            (await PopupManager.Open<DeliveryCompletePopup>()).TryRenderInHouseScene(decor, take);
        }
    }

    private void RenderAdvertButton()
    {
        // With the last advert at 12:00 and a delay of 3,600,000 ms, wait is 40 minutes at 12:20
        // and the button is off. At 13:10 it is minus 10 minutes and the button is on at once.
        var wait = RichTime.FromUnixTime(Storage.LastFreeDelivery).AddMilliseconds(Remotes.HouseDeliveryAdDelay) - Clock.UtcNow;
        var saving = TimeSpan.FromMilliseconds(Db.Content.Remote.DeliveryAdTime).ToHourMinSecString();
        Show(wait);
        advertDelay.Start(wait, Show);

        void Show(TimeSpan left)
        {
            adsButton.Interactable = left <= TimeSpan.Zero;
            adsButton.Text.Text = adsButton.Interactable ? string.Format(_.GetString("Speed up -{0}"), saving) : left.ToHourString();
        }
    }

    private async Task SpeedUpForAdvert()
    {
        try
        {
            await ServerCall.Busy(WatchAdvert, hasBackground: true);
        }
        catch (Exception error)
        {
            Events.Caught(error);
            await AlertPopup.Inform(_.GetString("No ads to show. Try again later"));
        }
    }

    // The time is taken off whether or not an advert could be shown.
    private async Task WatchAdvert()
    {
        await AdsWrapper.Instance.VideoAsync(AdUnitType.SpeedUpDeliveryReward);
        await Service.SetDecor(item.Id, isAds: true);
        await Db.SyncDecors();
        AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", "delivery"));
        // Must be stored before Render, which reads it to work out the next wait.
        Storage.LastFreeDelivery = RichTime.UnixTime();
        if (!IsClosing)
        {
            // The synced item brings the new delivery time, from which arrival starts again. The
            // old item is kept when none is found.
            Render(HouseServices.GetDecorItem(decor) ?? item, decor, take);
        }
    }

    private async Task DeliverForGold()
    {
        // Saves a server call when the balance is plainly too low. The server can still refuse,
        // and its payment-required answer leads to the same AskForGold.
        if (User.Gold < item.FastDeliveryCost)
        {
            await AskForGold();
            return;
        }

        try
        {
            await Service.SetDecor(item.Id, isAds: false);
            await Db.SyncDecors();
            await Db.SyncUser();
        }
        catch (HttpException error)
        {
            Events.Caught(error);
            if (error.PaymentRequired())
            {
                await AskForGold();
            }

            // Other HTTP errors are only reported, and the popup stays open for another try.
            return;
        }

        // Comes after SyncUser, so the counter has the reduced balance to count to.
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
        AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, item.FastDeliveryCost, "delivery");
        await Complete();
    }

    private async Task AskForGold()
    {
        await (await NeedMorePopup.Show(CurrencyType.Gold)).WhenClosed();
        CloseSelf();
    }
}
