using Kestrova.Tessaly.Scenes.Story.Actions;

namespace Kestrova.Tessaly.Scenes.Story;

// These only ask. The story screen hears the answers on the listeners, takes the payment and lets the script go on.
public partial class SceneBehaviour
{
    public Observable<ActionFlow> ActionListener => layouts.Action.FlowListener.TakeUntil(Ended);

    public Observable<SplitFlow> SplitListener => layouts.Split.FlowListener.TakeUntil(Ended);

    public Observable<SkipFlow> RiddleSkipListener => layouts.RiddleSkip.FlowListener.TakeUntil(Ended);

    public Observable<PuzzleFlow> BlocksPuzzleListener => layouts.BlocksPuzzle.FlowListener.TakeUntil(Ended);

    // The user that the scene began with knows nothing of what has been paid since.
    private static ReadOnlyUser Account => Db.Instance.User;

    // An answered action has been paid for, or was free.
    private bool isActionPaid;

    /// <summary>Cheers a solved riddle.</summary>
    protected Task PlayCompleteRiddleLayoutAsync()
    {
        Ended.ThrowIfCancellationRequested();
        return layouts.CompleteRiddle.RenderAsync(_.GetString("Completed").ToUpperInvariant()).WaitAsync(Ended);
    }

    /// <summary>Marks the pointer's position as wrong, with the clip or else the usual error sound.</summary>
    protected void PlayIncorrectTapEffect(AudioClip? clip = null)
    {
        layouts.IncorrectTap.Play();
        if (clip is null)
        {
            MonoAudioBehaviour.Instance.Play(Internal.Error);
        }
        else
        {
            PlayAudioClip(clip);
        }
    }

    /// <summary>
    /// Waits for a press of one button, which costs the scene's energy the first time. Each press asks the account as it stands; a
    /// scene that asks more than once knows that it has paid even before the server's answer has come back, or if it is lost.
    /// </summary>
    protected async Task RequestActionAsync(string actionTitle)
    {
        if (Player.Playback.ActionsEnabled)
        {
            var isPaid = isActionPaid || Account.HasEnergyActionUnlocked(Scene.Id);
            var query = isPaid ? null : ActionEnergyQuery.Inflate(Db.Instance.Energy ?? User, -Scene.ActionEnergy);
            await Ask(layouts.Action, layouts.Action.RequestActionAsync(actionTitle, query));
            isActionPaid = true;
        }
    }

    /// <summary>An action during which a touch outside the interface is marked as wrong, which points the player to the button.</summary>
    protected async Task RequestGuardedActionAsync(string actionTitle)
    {
        using var guard = Pointer.Down.Where(finger => !finger.IsOverUi).Subscribe(finger => PlayIncorrectTapEffect());
        await RequestActionAsync(actionTitle);
    }

    /// <summary>Offers the scene's branch, which costs gold the first time. True if it is taken.</summary>
    protected async Task<bool> RequestSplitAsync(string text, string applyTitle)
    {
        var price = Account.HasSplitSceneUnlocked(Scene.Id) ? 0 : Scene.SplitActionGold;
        var answer = layouts.Split.RequestSplitAsync(new(text, applyTitle, Account.Gold, -price));
        await Ask(layouts.Split, answer);
        return await answer;
    }

    /// <summary>Offers a duel of the blocks puzzle. Playing it leaves the story, and this scene then starts again.</summary>
    /// <param name="beforeCallback">The lead-in, which is left out on the way back.</param>
    protected async Task RequestBlockPuzzleAsync(string puzzleId, Func<Task> beforeCallback)
    {
        var mode = StoryBehaviour.BlocksRequest;
        StoryBehaviour.BlocksRequest = StoryBehaviour.BlocksRequestType.BeforeRequest;
        if (mode == StoryBehaviour.BlocksRequestType.AfterRequest)
        {
            return;
        }

        if (mode == StoryBehaviour.BlocksRequestType.BeforeRequest)
        {
            await beforeCallback();
        }

        var price = Account.HasRiddleSceneUnlocked(puzzleId) ? 0 : Scene.SkipGoldCost;
        await Ask(layouts.BlocksPuzzle, layouts.BlocksPuzzle.RequestBlockAsync(new(puzzleId, Scene.Id, Account.Gold, price)));
    }

    private async Task Ask(Component layout, Task answer)
    {
        try
        {
            await answer.WaitAsync(Ended);
        }
        finally
        {
            layout.Node.SetActive(false);
        }
    }
}
