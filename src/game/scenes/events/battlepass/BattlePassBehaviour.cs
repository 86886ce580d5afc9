/*
 * Drives the battle pass from the first sync to the change of season. Initialize reads the pass,
 * then either shows the entries and starts the countdown, or sends a finished season through
 * CompleteSeason and SwitchSeason, which comes back to Initialize. The popups are opened here and
 * awaited one after another, and claims or purchases end in Refresh, which redraws the window and
 * the entries. Season is read anew from Db each time, so a flow that must stay with one season
 * keeps it in a local.
 */
using System.Net;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Runs the battle pass on the main screen: its entries and countdown, the window's actions, and the change of season.</summary>
public sealed class BattlePassBehaviour : LiveEventBehaviour
{
    private static BattlePassSeason? Season => Db.BattlePass?.Current;

    private static IBattlePassService Service => ServiceFactory.GetService<IBattlePassService>();

    /// <summary>
    /// Searched once, on first use, and then kept; inactive entries are found too, which matters
    /// because they start hidden.
    /// </summary>
    private IReadOnlyList<BattlePassEntry> Entries => field ??= FindEntries<BattlePassEntry>();

    protected override Task Initialize(TimeSpan cacheSpan) => Initialize(cacheSpan, canSwitch: true);

    protected override void UpdateTimerText(string text) => Entries.ForEach(entry => entry.SetTimerText(text));

    /// <summary>
    /// A season ends by time or by points: if the last day requires 500, a player with 500 is done
    /// even with days left on the clock. Exactly zero time left is not yet over, in step with
    /// InitializeTimer. Days must not be empty.
    /// </summary>
    private static bool IsOver(BattlePassSeason season) =>
        Countdown.Until(season.FinishAt) < TimeSpan.Zero || season.CollectedPoints >= season.Days[^1].RequiredPoints;

    /// <param name="canSwitch">False after a switch, so that a server with nothing new to give is not asked for ever.</param>
    private async Task Initialize(TimeSpan cacheSpan, bool canSwitch)
    {
        // Comes before the server calls, so that an old countdown cannot start CompleteSeason
        // while they run. If a call fails, the entries stay hidden.
        DisableBattlePass();
        await Ask(async () =>
        {
            await Db.SyncBattlePass(cacheSpan);
            await Db.SyncShopDecors(cacheSpan);
            await Db.SyncDate();
        });
        if (Season is { } season && !IsOver(season))
        {
            // Until the first point is collected the entries stay hidden and no countdown runs.
            if (season.CollectedPoints > 0)
            {
                EnableBattlePass(season);
            }

            // Opens the window unasked for a new level or for a reward id still waiting in
            // Storage. Being awaited, it holds back the end of InitializeAsync until the player
            // closes it.
            if (season.IsLevelUp() || !string.IsNullOrEmpty(Storage.ReadyToMoveBattlePassRewardId))
            {
                await RenderPass();
            }
        }
        else if (canSwitch)
        {
            // With no season there is nothing to settle, so the switch is asked for directly; a
            // finished one first goes through its unclaimed rewards.
            await (Season is null ? SwitchSeason() : CompleteSeason());
        }
    }

    /// <summary>
    /// The entries are drawn before they are shown. The timer ticks once at once, so the time left
    /// is there without waiting a second.
    /// </summary>
    private void EnableBattlePass(BattlePassSeason season)
    {
        InitializeInfo(season);
        Entries.ForEach(entry => entry.SetActive(true));
        InitializeTimer(season.FinishAt, CompleteSeason);
    }

    private void InitializeInfo(BattlePassSeason season) => Entries.ForEach(entry => entry.Render(season, () => Run(RenderPass)));

    private void DisableBattlePass()
    {
        Entries.ForEach(entry => entry.SetActive(false));
        StopTimer();
    }

    /// <summary>
    /// Asks the server for the next season and starts over from a fresh read. The second Initialize
    /// cannot switch again, so a season that is still over leaves the entries hidden.
    /// </summary>
    private async Task SwitchSeason()
    {
        // Noted before the call: an ended season is read again even when the server answers
        // NoContent, while with no season before and none to come nothing more happens.
        var (hasEnded, hasNext) = (Season is not null, false);
        await Ask(async () => hasNext = await Service.SwitchCode() != (int)HttpStatusCode.NoContent);
        if (hasEnded || hasNext)
        {
            // What a failed re-read leaves stale must not keep the next season from the player.
            await Attempt(SyncData);
            await Initialize(TimeSpan.Zero, canSwitch: false);
        }
    }

    /// <summary>
    /// Settles an ended season: offer the ticket if it is missing, show the rewards owed, claim
    /// them, then switch. With no passed days it goes straight to the switch.
    /// </summary>
    private async Task CompleteSeason()
    {
        if (Season is { } season && season.PassedDays().Any())
        {
            if (!BattlePassServices.GetHasGoldTicket())
            {
                await RenderGoldTicketSeasonOver(season);
            }

            // False means the popup closed without the rewards being taken. Nothing is claimed or
            // switched then, and the season comes up again at a later Initialize.
            if (!await RenderSeasonOver())
            {
                return;
            }

            // Claims for the season held since the start, because the popup has synced the pass
            // meanwhile and Season may have changed.
            await Ask(async () => await Service.Rewards(season.Id));
        }

        await SwitchSeason();
    }

    /// <summary>
    /// The popup runs its callback before it closes itself, so true is settled ahead of the outcome
    /// of closing.
    /// </summary>
    private async Task<bool> RenderSeasonOver()
    {
        var popup = await Open<BattlePassSeasonOverPopup>();
        var isTaken = new Outcome<bool>().On(popup.OnClose);
        popup.Render(() => isTaken.Settle(true));
        return await Answer(isTaken.Task);
    }

    /// <summary>
    /// The calls run in turn, and a failure skips the rest along with the currency refresh. Callers
    /// wrap this in Attempt so that their flow goes on regardless.
    /// </summary>
    private Task SyncData() => Ask(
        async () =>
        {
            await Db.SyncShopDecors();
            await Db.SyncDecors();
            await Db.SyncUser();
            CurrencyBehaviour.Refresh(withRecount: true).Forget();
        },
        hasBackground: true);

    /// <summary>
    /// The ticket is looked up when the args are made, so after a purchase the window needs new
    /// ones, which Refresh gives it. Both actions go through Run, which logs a failure instead of
    /// passing it to the popup.
    /// </summary>
    private BattlePassArgs Args(BattlePassSeason season) => new(season, BattlePassServices.GetHasGoldTicket())
    {
        TakeAction = (args, isTake) => Run(() => RenderTakeReward(args, isTake)),
        BuyTicketAction = () => Run(() => RenderGoldTicket(season)),
    };

    private async Task RenderPass()
    {
        if (Season is { } season)
        {
            var popup = await Open<BattlePassPopup>();
            popup.Render(Args(season));
            AnalyticsWrapper.Event(Views.BattlePass);
            await Answer(popup.WhenClosed());
        }
    }

    private async Task RenderTakeReward(BattlePassArgs args, bool isTake)
    {
        var popup = await Open<BattlePassTakeRewardPopup>();
        popup.Render(args, isTake);
        if (await Answer(popup.WhenClosed()))
        {
            await Refresh();
        }
    }

    private async Task RenderGoldTicket(BattlePassSeason season)
    {
        if (await OfferGoldTicket<GoldTicketPopup>(season))
        {
            await Refresh();
        }
    }

    private Task RenderGoldTicketSeasonOver(BattlePassSeason season) => OfferGoldTicket<GoldTicketSeasonOverPopup>(season);

    /// <returns>Whether the player took the ticket.</returns>
    private async Task<bool> OfferGoldTicket<TOffer>(BattlePassSeason season)
        where TOffer : GoldTicketBehaviour, new()
    {
        var offer = await Open<TOffer>();
        offer.Render(season);
        if (!await Answer(offer.WhenClosed()))
        {
            return false;
        }

        // The ticket is already taken, so a failed sync is only logged and the confirmation still
        // appears.
        await Attempt(SyncData);
        await Answer(PopupManager.Render<GoldTicketActivatedPopup>());
        return true;
    }

    /// <summary>
    /// Brings the open window, if there is one, and the entries up to date after a claim or a
    /// purchase. With no season left it closes the window and hides the entries.
    /// </summary>
    private async Task Refresh()
    {
        // After a failure the season that the claim itself answered with will do.
        await Attempt(() => Db.SyncBattlePass());
        await WhenPresent();
        var window = PopupManager.GetOpened<BattlePassPopup>();
        if (Season is { } season)
        {
            window?.Refresh(Args(season));
            InitializeInfo(season);
        }
        else
        {
            PopupManager.Close(window);
            DisableBattlePass();
        }
    }
}
