using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>A character's challenge to the blocks puzzle: play it, or skip it for gold.</summary>
public sealed class BlocksPuzzleLayoutBehaviour : GoldOfferLayout
{
    private readonly Subject<PuzzleFlow> onFlowSubject = new();
    private PuzzleQuery puzzleQuery = null!;
    private TaskCompletionSource taskSource = new();

    public Observable<PuzzleFlow> FlowListener => onFlowSubject;

    /// <summary>None: its free answer opens the duel, which is for the player to choose.</summary>
    public override Button? DecliningButton => null;

    /// <summary>Completes on <see cref="PuzzleFlow.Continue"/>, and never if the player leaves to play.</summary>
    public Task RequestBlockAsync(PuzzleQuery query)
    {
        taskSource = new();
        Render(query);
        return taskSource.Task;
    }

    /// <summary>Shows the offer once its level is known.</summary>
    public void Render(PuzzleQuery query) => RenderAsync(query).Forget();

    protected override Node Template() => Look.Group(Balance(), Question(isPaidMain: false).At(Anchor.Bottom, 0, 160)).Inactive();

    protected override async Task OnPaidClick()
    {
        if (Price > 0 && CanPay)
        {
            var spending = Spend(BlocksStoryArgs.SpendTarget);
            AnalyticsWrapper.Event(Core.QuadrelSkipUsed, ("Opponent", puzzleQuery.OpponentId));
            await spending;
        }

        var type = Price == 0 ? PuzzleFlowType.Win : CanPay ? PuzzleFlowType.Pay : PuzzleFlowType.Insufficient;
        onFlowSubject.OnNext(new(type, puzzleQuery, this, taskSource));
    }

    protected override void OnFreeClick()
    {
        SetInteractable(false);
        Play().Forget();
    }

    private async Task Play()
    {
        var branches = App.Current.Scenes.Find<StoryBehaviour>()?.UnlockedSplitScenes;
        await SceneFactory.OpenAsync(new LoadBlocksPuzzleStrategy(new BlocksStoryArgs(puzzleQuery, branches)));
        if (!IsDestroyed)
        {
            // The duel could not be opened, and the offer is back.
            SetInteractable(true);
        }
    }

    private async Task RenderAsync(PuzzleQuery query)
    {
        BlocksPuzzleLevel? level;
        while ((level = await BlocksPuzzleServices.GetBlocksPuzzleLevel(query.PuzzleId).WaitAsync(Lifetime)) is null)
        {
            await (await PopupManager.Open<AlertPopup>()).RenderRetryAsync().WaitAsync(Lifetime);
        }

        puzzleQuery = query.WithOpponent(level.OpponentId);
        var notice = string.Format(null, _.GetString("{0} offers to play Quadrel"), OpponentNames.Get(level.OpponentId));
        Show(notice, _.GetString("Skip"), _.GetString("Play"), query.AccountValue, Math.Abs(query.DeltaValue ?? 0));
    }
}
