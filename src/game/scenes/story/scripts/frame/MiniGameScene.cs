using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A script that hands the player games, one at a time. A game has a task panel with the paid skip, an idle hint, input that is
/// live only while it runs, and one end: the first of <see cref="Complete"/> and the skip.
/// </summary>
public abstract class MiniGameScene : SceneBehaviour
{
    private const float RemarkSeconds = 2;

    private TaskCompletionSource<bool>? taskSource;
    private RiddleHintBehaviour? riddleHint;
    private int locks;
    private bool isOwnTouch;

    /// <summary>Whether a game is running and takes input.</summary>
    public bool IsInteractiveOn => IsGameRunning && locks == 0;

    /// <summary>Which of the scene's games is running or ran last, from 0.</summary>
    public int GameIndex { get; private set; } = -1;

    protected bool IsGameRunning => taskSource is { Task.IsCompleted: false };

    protected InteractiveInfoBehaviour InteractiveInfo => field ??= Node.Add(new InteractiveInfoBehaviour());

    protected RiddleHintBehaviour RiddleHint => riddleHint ??= Node.Add(new RiddleHintBehaviour());

    /// <summary>Disposed when the game ends, however it ends: add its timers and subscriptions here.</summary>
    protected CompositeDisposable Game { get; private set; } = [];

    /// <summary>A game and then the banner; neither while riddles are switched off.</summary>
    protected async Task PlayRiddleAsync(string? task, Action start, bool withSkip = true)
    {
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(task, start, withSkip);
            await PlayCompleteRiddleLayoutAsync();
        }
    }

    /// <summary>Runs a game to its end.</summary>
    /// <param name="task">The text of the panel; none for a game without one.</param>
    /// <param name="start">Sets the board up, and registers its input.</param>
    /// <param name="keepsPanel">Leaves the panel up when the game ends; its skip then takes no press.</param>
    /// <returns>False if the player paid to skip it.</returns>
    protected async Task<bool> PlayGameAsync(string? task, Action start, bool withSkip = true, bool keepsPanel = false)
    {
        Ended.ThrowIfCancellationRequested();
        var end = taskSource = new();
        (isOwnTouch, GameIndex) = (false, GameIndex + 1);
        using var game = Game = [Pointer.Down.Subscribe(finger => isOwnTouch = IsOnBoard(finger))];
        if (task is not null)
        {
            InteractiveInfo.Initialize(task).WithSkip(withSkip ? Scene : null, () => Bought(end));
        }

        start();
        var isSolved = await end.Task.WaitAsync(Ended);
        if (!isSolved)
        {
            PlaysOnSomeRunsOnly();
        }

        HideHint();
        if (task is not null && keepsPanel)
        {
            InteractiveInfo.EndSkip();
        }
        else if (task is not null)
        {
            InteractiveInfo.Close();
        }

        return isSolved;
    }

    // Noted before the game ends, since its end resumes the script at once, and the script may run to its end from there.
    private void Bought(TaskCompletionSource<bool> end)
    {
        WasGameBought |= !end.Task.IsCompleted;
        end.TrySetResult(false);
    }

    /// <summary>Ends the game as solved. Later calls do nothing.</summary>
    protected void Complete() => taskSource?.TrySetResult(true);

    /// <summary>Ends the game as solved when a riddle component's request does.</summary>
    protected void CompleteWhen(Task riddle)
    {
        Follow(taskSource).Forget();

        async Task Follow(TaskCompletionSource<bool>? end)
        {
            await riddle;
            end?.TrySetResult(true);
        }
    }

    /// <summary>
    /// Has the player bring the aim's source onto its target, and ends the game as solved when they do. However the game ends, the aim
    /// stops following the pointer, so that a paid skip leaves the source where it is and later touches move nothing.
    /// </summary>
    protected void CompleteWhen(
        AimAtRiddleBehaviour aim, float distance, Action? onStepComplete = null, Action? onIncorrectTapEffect = null)
    {
        Game.Add(Disposable.Create(aim.Stop));
        CompleteWhen(aim.RequestInteractionAsync(isAutoComplete: true, distance, onStepComplete, onIncorrectTapEffect));
    }

    /// <summary>Ignores input while the answer to a move plays. If the game ends meanwhile, the answer still plays out.</summary>
    protected void Lock(Func<Task> answer)
    {
        Play().Forget();

        async Task Play()
        {
            locks++;
            try
            {
                await answer();
            }
            finally
            {
                locks--;
            }
        }
    }

    /// <summary>Hides the hint, and has it point at the target once the player has been idle for a while.</summary>
    protected void Hint(Node target) => RiddleHint.RefreshTutorialTimer().WithPosition(target);

    /// <summary>Has the hint point at the target at once.</summary>
    protected void PointAt(Node target) => RiddleHint.WithPosition(target).Show();

    /// <summary>The hint for a thing that must be dragged: a hand that goes its way, after the same wait as <see cref="Hint"/>.</summary>
    protected void HintDrag(Node target, Vector2 to) => RiddleHint.RefreshTutorialTimer().WithDrag(target, to);

    protected void HideHint() => riddleHint?.Enabled = false;

    /// <summary>Comments on a move with a line that goes by itself, while the game carries on.</summary>
    protected void Remark(int replicaIndex) => PlayReplicaWithTimerAsync(replicaIndex, RemarkSeconds).Forget();

    protected void OnTap(Action<Finger> handler) => OnTouch(Pointer.Tap, handler);

    protected void OnDown(Action<Finger> handler) => OnTouch(Pointer.Down, handler);

    /// <summary>Every frame while the pointer is down.</summary>
    protected void OnHeld(Action<Finger> handler) => OnTouch(Pointer.Held, handler);

    protected void OnUp(Action<Finger> handler) => OnTouch(Pointer.Up, handler);

    /// <summary>Hears of a press on any of the pieces. A press beside them does nothing.</summary>
    protected void OnPick(IEnumerable<Piece> pieces, Action<Piece> handler) => OnDown(finger =>
    {
        if (Piece.Under(finger, pieces) is { } piece)
        {
            handler(piece);
        }
    });

    protected void OnClick(Button button, Action handler) => On(button.Clicked, click => handler());

    /// <summary>Listens to any stream while the game takes input.</summary>
    protected void On<T>(Observable<T> values, Action<T> handler) => values.Where(value => IsInteractiveOn).Subscribe(handler).AddTo(Game);

    private void OnTouch(Observable<Finger> touches, Action<Finger> handler) => On(touches.Where(finger => isOwnTouch), handler);

    // A touch that begins on the pause button, a dialog or the task panel is no move.
    private bool IsOnBoard(Finger finger) => Pointer.NodeAt(finger.ScreenPosition) is not { } hit
        || (hit.IsWithin(Node) && hit.FindInParents<InteractiveInfoBehaviour>() is null);
}
