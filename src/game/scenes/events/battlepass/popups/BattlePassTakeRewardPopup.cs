/*
 * Shows a single pass reward and, when asked to, claims it. Render sets up the popup for claiming
 * or for viewing; a tap on the take button runs OnTakeClick, which sends the claim through
 * TakeReward, closes with true and then plays the follow-up. The driver waits for that result and
 * refreshes the pass on true.
 */
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Claims one reward of the pass, or shows a decor that cannot be taken. It closes with true after a claim.</summary>
public sealed class BattlePassTakeRewardPopup : Popup
{
    private const string Source = "battle-pass";

    private Plate titleText = null!;
    private Label noteText = null!;
    private Label rewardCountText = null!;
    private RewardIcon rewardIcon = null!;
    private Button takeButton = null!;
    private Button closeButton = null!;

    public void Render(BattlePassArgs args, bool isTake)
    {
        var (type, count) = args.Reward.GetTypeAndCount();
        var isDecor = type == CurrencyType.Decors;
        // When viewing, the title is the decor's style; a reward that is no decor, or one missing
        // from the catalogue, passes null to GetTitle.
        titleText.Text = isTake ? _.GetString("Reward") + "!" : DecorStyle.GetTitle(RewardIcon.DecorOf(args.Reward)?.StyleId);
        rewardIcon.Render(args.Reward, isBig: true);
        rewardCountText.Text = $"x{count}";
        // A single item needs no count, so x1 stays hidden, and a decor never shows one.
        rewardCountText.Node.SetActive(count > 1 && !isDecor);
        noteText.Node.SetActive(isTake);
        takeButton.Node.SetActive(isTake);
        closeButton.Node.SetActive(isDecor);
        DestroyDisposable.Clear();
        OnClick(takeButton, () => OnTakeClick(args, type));
        OnClick(closeButton, () =>
        {
            CloseSelf();
            // Closing a premium decor without owning the ticket leads on to the ticket offer,
            // after this popup has been told to close.
            if (args.NeedsTicket)
            {
                args.BuyTicketAction?.Invoke();
            }
        });
        MonoAudioBehaviour.Instance.Play(Internal.BattlePassTakeReward);
        ShowSelf();
    }

    protected override Node Template() => Look.Dialog(
        titleText = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        noteText = Look.Body(_.GetString("For completing stage") + "!"),
        Look.Box(Look.ContentWidth, 460, Look.Glow(720), rewardIcon = new RewardIcon().Sized(420), Look.Sparkles(560, 400)),
        rewardCountText = Look.Title(),
        takeButton = Look.Button(Palette.Leaf, _.GetString("Take")));

    /// <summary>
    /// The reward reported to analytics is looked up by its ids in the server's answer, not taken
    /// from the args. First throws if it is missing there, and the answer is then not stored in Db.
    /// </summary>
    private static async Task TakeReward(BattlePassArgs args)
    {
        var answer = await ServiceFactory.GetService<IBattlePassService>().DayReward(args.Season.Id, args.Day.Id, args.Reward.Id);
        await Db.SyncUser();
        var taken = answer.Current!.Days.First(day => day.Id == args.Day.Id).Rewards.First(reward => reward.Id == args.Reward.Id);
        Db.SyncBattlePass(answer);
        AnalyticsWrapper.RewardResourceReceivedEvent(taken, Source);
    }

    /// <summary>
    /// A failed claim is logged, explained in an alert and closes the popup without the true
    /// result, so the driver does not refresh.
    /// </summary>
    private async Task OnTakeClick(BattlePassArgs args, CurrencyType type)
    {
        try
        {
            await ServerCall.Busy(() => TakeReward(args), hasBackground: true);
        }
        catch (Exception error)
        {
            Events.Caught(error);
            AlertPopup.Inform(_.GetString("You can't claim this reward right now")).Forget();
            CloseSelf();
            return;
        }

        // Closes before the follow-up, so the driver's refresh does not wait for the icon's flight
        // or the change of scene.
        CloseSelf(withResult: true);
        await (type == CurrencyType.Decors ? OnTakeDecorClick(args.Reward.Decors[0]) : OnTakeRewardClick(type));
    }

    /// <summary>
    /// Storage is written before the sync and keeps the decor's id even if that fails; the house
    /// opens only when all three syncs succeed.
    /// </summary>
    private static async Task OnTakeDecorClick(string decorId)
    {
        Storage.SetNewHouseItems(decorId);
        Storage.ReadyToMoveDecorItemId = decorId;
        if (await ServerCall.Optional.Run(() => Task.WhenAll(Db.SyncUser(), Db.SyncDecors(), Db.SyncShopDecors())))
        {
            await SceneFactory.OpenAsync(new LoadHouseStrategy());
        }
    }

    /// <summary>
    /// The recount and the flight run side by side. The flight is left out if the icon or its
    /// target is no longer alive, and no amount is shown because no value is passed.
    /// </summary>
    private Task OnTakeRewardClick(CurrencyType type) => Task.WhenAll(
        CurrencyBehaviour.Refresh(withRecount: true),
        CurrencyEffectRenderer.Render(type, rewardIcon, CurrencyBehaviour.GetCurrencyRect(type)));
}
