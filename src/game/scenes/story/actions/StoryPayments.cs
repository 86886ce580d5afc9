/*
 * Handles the flows that the story's action layouts publish, one method for each kind. When the
 * player is short, it opens a popup and later refreshes the layout, leaving the request pending;
 * otherwise it first releases the scene through the flow and then reports to the server. Balances
 * come from Db, which is read again after a payment or a popup result.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>
/// Answers the story's paid choices. The scene goes on before the server has heard of a payment, and a call that fails is
/// only logged.
/// </summary>
internal static class StoryPayments
{
    private static Db Db => Db.Instance;

    private static IStoryService Service => ServiceFactory.GetService<IStoryService>();

    public static async Task OnActionFlowUpdate(ActionFlow flow, Scene scene)
    {
        if (flow.Type == ActionFlowType.Insufficient)
        {
            // The query is rebuilt from the energy just read, with the cost negated: an
            // ActionEnergy of 5 becomes a Delta of -5.
            await OfferMore(
                CurrencyType.Energy, Db.SyncEnergy, () => flow.Refresh(ActionEnergyQuery.Inflate(Db.Energy!, -scene.ActionEnergy)));
            return;
        }

        flow.Continue();
        if (flow.Type == ActionFlowType.Deplete)
        {
            await Logged(async () => await Service.ApplyEnergyAction(scene.Id), Db.SyncEnergy);
        }
    }

    public static async Task OnSplitFlowUpdate(SplitFlow flow, Scene scene)
    {
        if (flow.Type == SplitFlowType.Insufficient)
        {
            await OfferGold(() => flow.Refresh(flow.Query.Refill(Db.User.Gold)));
            return;
        }

        // A skip completes the request with false, and nothing is sent to the server.
        flow.Continue(flow.Type == SplitFlowType.Accept);
        // A branch that the user already has unlocked is not reported a second time.
        if (flow.Type == SplitFlowType.Accept && !Db.User.HasSplitSceneUnlocked(scene.Id))
        {
            await Logged(async () => await Service.ApplySplitAction(scene.Id), SyncUser);
        }
    }

    public static async Task OnRiddleSkipFlowUpdate(SkipFlow flow, Scene scene)
    {
        switch (flow.Type)
        {
            case SkipFlowType.Insufficient:
                await OfferGold(() => flow.Refresh(flow.Query.Refill(Db.User.Gold)));
                break;
            case SkipFlowType.Decline:
                flow.Cancel();
                break;
            case SkipFlowType.Accept:
                // Runs the riddle's callback and hides the question before the server call, so the
                // player does not wait for the network.
                flow.Accept();
                await RecordRiddle(new(flow.Query.SceneId, scene.Id, IsPaid: true));
                break;
        }
    }

    public static Task OnBlocksPuzzleFlowUpdate(PuzzleFlow flow, Scene scene)
    {
        if (flow.Type == PuzzleFlowType.Insufficient)
        {
            return OfferGold(() => flow.Refresh(flow.Query.Refill(Db.User.Gold)));
        }

        flow.Continue();
        return RecordRiddle(new(flow.Query.PuzzleId, scene.Id, flow.IsSkip));
    }

    /// <summary>Tells the server that a riddle or a duel is done with, unless it knows.</summary>
    public static Task RecordRiddle(RiddleSkipWrapper riddle) => Db.User.HasRiddleSceneUnlocked(riddle.PuzzleId)
        ? Task.CompletedTask
        : Logged(async () => await Service.ApplySkipRiddleAction(riddle), SyncUser);

    public static Task OfferGold(Action? refresh = null) => OfferMore(CurrencyType.Gold, SyncUser, refresh);

    private static Task SyncUser() => Db.SyncUser();

    /// <summary>
    /// Returns once the popup is up and subscribed to, not when the player has answered it; Refill
    /// runs later, on a result.
    /// </summary>
    private static async Task OfferMore(CurrencyType currency, Func<Task> reread, Action? refresh)
    {
        var popup = await NeedMorePopup.Show(currency);
        popup.OnResultListener.Subscribe(result => Refill().Forget()).AddTo(popup);

        async Task Refill()
        {
            // An HttpException ends inside Logged, so the refresh still runs, with whatever Db
            // holds by then.
            await Logged(reread);
            refresh?.Invoke();
        }
    }

    private static async Task Logged(params Func<Task>[] calls)
    {
        try
        {
            // The calls run one after another, so the reread sees the payment's effect. If the
            // payment throws, the reread is skipped; anything but an HttpException reaches the
            // caller.
            foreach (var call in calls)
            {
                await call();
            }
        }
        catch (HttpException error)
        {
            Events.Caught(error);
        }
    }
}
