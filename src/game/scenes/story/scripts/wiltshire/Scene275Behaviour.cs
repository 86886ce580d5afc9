namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tea in the pan at the truck stop, as the drivers have it: the leaves, the milk and the sugar, each cooked on the gas for its own
/// number of seconds. The button lights the gas and puts it out; out too early, or left too long, and the pan starts again.
/// </summary>
public sealed partial class Scene275Behaviour : MiniGameScene
{
    private const float TintDelay = 0.85f;
    private const float TintSeconds = 0.5f;
    private const float ClearSeconds = 1.5f;
    private const float ReadySeconds = 0.25f;

    /// <summary>Each ingredient's cooking time in seconds, in the recipe's order.</summary>
    public static readonly IReadOnlyList<int> Receipt = [4, 3, 2];

    private IDisposable? timer;

    /// <summary>The number of the ingredient that is on the gas or waits for it, from 1; 0 before the first is picked.</summary>
    public int Cooking { get; private set; }

    /// <summary>Whether an ingredient may be picked.</summary>
    public bool IsActiveIngredients { get; private set; }

    /// <summary>Whether the picked ingredient waits for the gas.</summary>
    public bool IsReadyCooked { get; private set; }

    public bool IsFailed => failureLayout.IsActiveInScene;

    /// <summary>Whole seconds on the gas so far.</summary>
    public int SourceSeconds { get; private set; }

    public int TargetSeconds { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Add ingredients at the right time"), () =>
            {
                OnClick(StartStopButton, OnStartStopClick);
                OnClick(TryAgainButton, Restart);
                foreach (var (button, i) in IngredientButtons.Select((button, i) => (button, i)))
                {
                    OnClick(button, () => OnIngredientSelect(i + 1));
                }

                OnDown(finger =>
                {
                    if (!finger.IsOverUi)
                    {
                        PlayIncorrectTapEffect();
                    }
                });
                Restart();
            });
            // However the game ended, the gas is out.
            StopTimer();
            playLayout.SetActive(false);
            failureLayout.SetActive(false);
        }

        await PlayReplicasFromIndexAsync(2);
    }

    private void Restart()
    {
        (IsActiveIngredients, IsReadyCooked, Cooking) = (true, false, 0);
        StartStopButton.Interactable = false;
        ShowElapsed(0);
        noticeText.Text = _.GetString("Pick an ingredient to make the antidote");
        playLayout.SetActive(true);
        failureLayout.SetActive(false);
        SetInteractableButtons(0, true);
        Hint(IngredientButtons[0].Node);
    }

    private void OnIngredientSelect(int number)
    {
        if (!IsActiveIngredients || number - 1 != Array.FindIndex(IngredientButtons, button => button.Interactable))
        {
            return;
        }

        SetReadyCooked(number);
        SetInteractableButtons(number, false);
    }

    private void SetReadyCooked(int number)
    {
        (IsActiveIngredients, IsReadyCooked, Cooking) = (false, true, number);
        StartStopButton.Interactable = true;
        ShowElapsed(0);
        (SourceSeconds, TargetSeconds) = (0, Receipt[number - 1]);
        noticeText.Text = _.GetString("Start cooking");
        readyObject.TweenAlpha(1, ReadySeconds).Forget();
        Hint(StartStopButton.Node);
    }

    // From the button at idx on, every ingredient is still to go in; only that one can be picked, and only while isInteractable.
    private void SetInteractableButtons(int idx, bool isInteractable)
    {
        if (!isInteractable)
        {
            ingredientObjects[idx - 1].SetActive(true);
            var tint = ingredientColours[idx - 1];
            water.TweenColor(tint, TintSeconds).Delay(TintDelay).OnComplete(() => water.TweenColor(WaterColour, ClearSeconds).Forget()).Forget();
        }

        for (var j = 0; j < IngredientButtons.Length; j++)
        {
            IngredientButtons[j].Interactable = isInteractable && j == idx;
            IngredientButtons[j].Node.Get<CanvasGroup>()!.Alpha = j >= idx ? 1 : UsedAlpha;
        }
    }

    private void OnStartStopClick()
    {
        if (IsReadyCooked)
        {
            StartCooking();
            return;
        }

        if (timer is null)
        {
            return;
        }

        var cooking = Cooking;
        StopCooking(isOvercooked: false);
        if (IsGameRunning && !IsFailed)
        {
            SetInteractableButtons(cooking, true);
            if (cooking < IngredientButtons.Length)
            {
                Hint(IngredientButtons[cooking].Node);
            }
        }
    }

    private void StartCooking()
    {
        IsReadyCooked = false;
        fireObject.SetActive(true);
        PlayAudioClip(Clip("fire"), isLoop: true);
        readyObject.TweenAlpha(0, ReadySeconds).Forget();
        noticeText.Text = string.Format(null, _.GetString("Wait for {0} seconds"), TargetSeconds);
        timer = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(tick =>
        {
            SourceSeconds++;
            ShowElapsed(SourceSeconds);
            if (SourceSeconds == TargetSeconds + 1)
            {
                StopCooking(isOvercooked: true);
            }
        }).AddTo(Game);
        HideHint();
    }

    private void StopCooking(bool isOvercooked)
    {
        var isSuccess = !isOvercooked && SourceSeconds == TargetSeconds;
        StopTimer();
        IsActiveIngredients = true;
        StartStopButton.Interactable = false;
        ShowElapsed(0);
        noticeText.Text = _.GetString("Pick an ingredient to make the antidote");
        if (!isSuccess)
        {
            RenderFailure(isEarlyThenRequired: !isOvercooked);
        }
        else if (Cooking == IngredientButtons.Length)
        {
            Complete();
        }
    }

    private void StopTimer()
    {
        timer?.Dispose();
        timer = null;
        StopAudioClip(Clip("fire"));
        fireObject.SetActive(false);
    }

    private void RenderFailure(bool isEarlyThenRequired)
    {
        playLayout.SetActive(false);
        failureLayout.SetActive(true);
        failureNoticeText.Text = isEarlyThenRequired
            ? _.GetString("You finished cooking the ingredient too early. Keep an eye on the timer.")
            : _.GetString("You overcooked the ingredient. Keep an eye on the timer.");
        Hint(TryAgainButton.Node);
    }

    private void ShowElapsed(int seconds) => StartStopButton.Text.Text = TimeSpan.FromSeconds(seconds).ToMinSecStringFormat();
}
