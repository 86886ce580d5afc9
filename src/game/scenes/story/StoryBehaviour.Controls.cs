namespace Kestrova.Tessaly.Scenes.Story;

public sealed partial class StoryBehaviour
{
    /// <summary>There is no skip button.</summary>
    public const int SkipButtonTestA = 0;

    /// <summary>The button skips one scene.</summary>
    public const int SkipButtonTestB = 1;

    /// <summary>The button skips up to the next scene that asks something of the player.</summary>
    public const int SkipButtonTestC = 2;

    public static readonly TimeSpan NudgeLoopDelay = TimeSpan.FromSeconds(1);

    private readonly Subject<Unit> onNextSubject = new();
    private readonly int skipButtonStrategy =
        Remotes.SkipButtonStrategy is var set and (SkipButtonTestA or SkipButtonTestB) ? set : SkipButtonTestC;

    private StoryLayouts layouts = null!;
    private Plate notice = null!;
    private Node nudgeLayout = null!;
    private PauseLayoutBehaviour pauseBehaviour = null!;
    private Button pauseButton = null!;
    private Button skipButton = null!;
    private readonly NudgeClock nudgeClock = new();
    private bool sceneHasSkipped;

    /// <summary>
    /// Escape goes on playing from the pause, answers a question in the way that costs nothing, and else opens the pause: it
    /// never pays, and an offer whose free answer would start something, such as a duel, stays for the player.
    /// </summary>
    public Button? BackButton => IsPaused ? pauseBehaviour.ContinueButton : layouts.DecliningButton ?? pauseButton;

    private bool IsPaused => pauseBehaviour.Node.IsActive;

    /// <summary>
    /// Space and Enter go on as a click on the scene does, while nothing stands over it: no pause, no popup, no question or offer
    /// (whose answers are the player's to press), and no text field that has the keyboard. They press no button.
    /// </summary>
    private bool TakesGoOnKey => IsRunning && !IsPaused && !Keyboard.IsCaptured && !PopupManager.AnyOpened
        && !((Component[])[layouts.Action, layouts.Split, layouts.BlocksPuzzle, layouts.RiddleSkip]).Any(layout => layout.Node.IsActive);

    private void SetUpControls()
    {
        notice.Node.SetActive(Storage.SceneTitlesEnabled);
        skipButton.Clicked.Subscribe(click => OnSkipButtonClick()).AddTo(this);
        pauseButton.Clicked.Subscribe(click => OnPauseButtonClick()).AddTo(this);
        pauseBehaviour.QuitListener.Subscribe(click => Leave(isWatched: false).Forget()).AddTo(this);
        pauseBehaviour.CompleteListener.Subscribe(click => Leave(isWatched: true).Forget()).AddTo(this);
        Pointer.Tap.Where(finger => IsRunning && !IsPaused).Subscribe(finger => OnHandleNext()).AddTo(this);
        Keyboard.Pressed.Where(key => key is Key.Space or Key.Enter && TakesGoOnKey).Subscribe(key => OnHandleNext()).AddTo(this);
        Observable.Interval(NudgeLoopDelay).Subscribe(tick => OnCheckRenderNudge()).AddTo(this);
    }

    private bool IsSkipping(Scene scene) => skipButtonStrategy == SkipButtonTestC && sceneHasSkipped && !scene.HasInteractive;

    private void ShowControls(Scene scene)
    {
        nudgeClock.Restart(RichTime.UnixTime());
        notice.Text = $"{inputCutScene?.Id} ({scene.Id})";
        skipButton.Node.SetActive(skipButtonStrategy != SkipButtonTestA && !scene.HasInteractive);
    }

    private void HideControls(Scene scene)
    {
        sceneHasSkipped &= !scene.HasInteractive;
        GameObjects.NotActive(skipButton, nudgeLayout);
    }

    private void OnSkipButtonClick()
    {
        StoryAnalytics.SceneSkipped(CurrentSceneId, isOneScene: skipButtonStrategy == SkipButtonTestB);
        sceneHasSkipped = true;
        skipButton.Node.SetActive(false);
        var skipped = CurrentSceneBehaviour;
        skipped?.OnSkip();
        skipped?.End();
    }

    private void OnPauseButtonClick()
    {
        pauseBehaviour.Render(Db.Content?.AllCutScenes().TakeWhile(cutScene => cutScene.Id != inputCutScene?.Id).Count() ?? 0);
        Fade.In(pauseBehaviour.Node).Forget();
    }

    private void OnHandleNext()
    {
        nudgeLayout.SetActive(false);
        nudgeClock.Restart(RichTime.UnixTime());
        onNextSubject.OnNext(Unit.Default);
    }

    private void OnCheckRenderNudge()
    {
        if (nudgeClock.IsDue(RichTime.UnixTime(), layouts.Replica.Node.IsActive, Remotes.StoryTapHintDelay.TotalMilliseconds) && !IsPaused)
        {
            nudgeLayout.SetActive(true);
        }
    }
}
