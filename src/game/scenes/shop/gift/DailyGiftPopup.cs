/*
 * Loads the gift calendar, fills the day cards, plays today's animation and claims the gift. The
 * claim and close buttons both run HandleTake, which calls the service, flies the rewards and
 * closes the popup. An advert claims nothing by itself: it sets isTakeByAd, which the later call
 * to the service passes on. isTookReward is set once the service has answered with a gift; it lets
 * the flight run and stops a second claim.
 */
using Kestrova.Tessaly.Scenes.Main.Containers;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Shows the calendar of gifts and hands out today's, doubled after an advert. Closing it claims the gift too.</summary>
public sealed partial class DailyGiftPopup : ShopPopup
{
    private static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(500);

    private DailyGiftItem[] dailyGiftItems = [];
    private RichButton takeButton = null!;
    private RichButton takeByAdButton = null!;
    private Button closeButton = null!;
    private DailyGiftItem? currentDailyGiftItem;
    private bool isTakeByAd;
    private bool isTookReward;

    private static IDailyGiftService Gifts => ServiceFactory.GetService<IDailyGiftService>();

    public override async Task Render()
    {
        try
        {
            // No calendar closes the popup before it is ever presented.
            if (await Gifts.GetDailyGifts() is not { } calendar)
            {
                CloseSelf();
                return;
            }

            // Cards beyond the number of gifts are hidden, and Zip leaves them unfilled: five
            // gifts hide the last two of seven.
            dailyGiftItems.ForEach((item, index) => item.Node.SetActive(index < calendar.Gifts.Count));
            foreach (var (item, gift) in dailyGiftItems.Zip(calendar.Gifts))
            {
                item.Initialize(gift, calendar.Day);
            }

            // Stays null when no shown gift is for the current day, which is why later uses are
            // null-conditional.
            currentDailyGiftItem = dailyGiftItems.FirstOrDefault(item => item.IsCurrentDay);
            Present();
            // Not awaited, so Render can finish while the animation waits for the popup to appear.
            PlayCurrentDay().Forget();
            AnalyticsWrapper.Event(Views.DailyReward);
        }
        catch (Exception error)
        {
            CloseSelf();
            Events.Caught(error);
        }
    }

    protected override void OnCreated()
    {
        OnClick(closeButton, HandleTake);
        OnClick(takeButton, HandleTake);
        OnClick(takeByAdButton, () => ServerCall.Busy(HandleTakeByAd, hasBackground: true));
    }

    private async Task PlayCurrentDay()
    {
        // Waits until the popup is fully opaque; IsClosing also ends the wait, as a closing popup
        // may never get there. It is tested again below because the player can close during the
        // beat.
        await Wait.Until(() => IsClosing || Node.Get<CanvasGroup>()!.Alpha == 1);
        await Wait.For(Beat);
        if (!IsClosing)
        {
            currentDailyGiftItem?.PlayCurrentDay();
        }
    }

    private async Task HandleTakeByAd()
    {
        // If this throws, nothing below runs, so the flag stays unset and the gift is claimed as a
        // plain one.
        await AdsWrapper.Instance.VideoAsync(AdUnitType.DoubleDailyReward);
        AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", "dailyGift"));
        AnalyticsWrapper.Event(Taps.DailyRewardTaken, ("rewardType", "doubled"));
        currentDailyGiftItem?.UpdateAsAdRewards();
        OfferDoubledGift();
        isTakeByAd = true;
    }

    private async Task HandleTake()
    {
        // Reached by a click while the rewards are still flying; the first call will close the
        // popup.
        if (isTookReward)
        {
            return;
        }

        MonoAudioBehaviour.Instance.Play(Internal.ClaimDailyReward);
        try
        {
            await ServerCall.Busy(Take, hasBackground: true);
            // Take sets the flag only for a non-null answer. Without one the flight is skipped,
            // but the popup still closes.
            if (isTookReward)
            {
                await FlyRewards();
            }
        }
        catch (HttpException error)
        {
            Events.Caught(error);
        }
        finally
        {
            CloseSelf();
        }
    }

    private async Task Take()
    {
        var answer = await Gifts.TakeDailyGift(isTakeByAd);
        // Awaited before the flag is set, so the sync is done by the time the rewards fly.
        await Db.SyncUser();
        isTookReward = answer is not null;
        takeByAdButton.Interactable = false;
    }

    private async Task FlyRewards()
    {
        // The plain gift is reported, also when it was doubled.
        var cells = currentDailyGiftItem?.RewardItems ?? [];
        AnalyticsWrapper.Event(Taps.DailyRewardTaken, ("rewardType", "normal"));
        cells.ForEach(cell => AnalyticsWrapper.ResourceReceivedEvent(cell.Type, cell.Count, "dailyReward"));

        var flights = Task.WhenAll(
            cells.Select(cell => CurrencyEffectRenderer.Render(cell.Type, cell.Root, ContainersBehaviour.Get(cell.Type))));
        // The flights have already started, so the popup fades half a second into them. They are
        // awaited before the refresh, so the recount comes after the rewards have landed.
        await Wait.For(Beat);
        Fade.Out(Node).Forget();
        await flights;
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
    }
}
