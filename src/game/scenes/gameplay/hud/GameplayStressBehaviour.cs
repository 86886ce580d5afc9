/*
 * Keeps the lives or the milliseconds left in CurrentValues and ends the play when they run out.
 * OnStarted subscribes to misses, and for a clock also to pauses, then PlayOn sets the first
 * value. Strike or Tick notices the end and calls Fail, which blocks touch, waits for a running
 * fill and offers more. A purchase goes back through PlayOn, and a refusal leaves the picture as
 * failed.
 */
using Kestrova.Tessaly.Scenes.Gameplay.Finish;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The lives or the clock of a picture that has them: what misses cost, and the offer to play on when they run out.</summary>
public sealed partial class GameplayStressBehaviour(GameplayBehaviour gameplay) : Component
{
    private const int MinusLivesCount = 1;
    private const int IncorrectTapCount = 3;
    private const int HotTimeStart = 15000;
    private const int PenaltyTime = 5000;
    private const int Second = 1000;

    /// <summary>
    /// Assigning a new subscription disposes the one before, so no two timers count at once.
    /// </summary>
    private readonly SerialDisposable ticks = new();
    private PenaltyEffectBehaviour penaltyEffect = null!;
    private Node counter = null!;
    private Image icon = null!;
    private Label text = null!;
    /// <summary>
    /// With lives, the misses towards the next lost life, back to 0 at the third. With a clock, the
    /// misses of the whole play, which make each penalty larger.
    /// </summary>
    private int incorrectCount;
    /// <summary>
    /// Keeps the end of a pause from restarting the clock while a failure is being settled.
    /// </summary>
    private bool hasFailed;

    /// <summary>Lives, or milliseconds.</summary>
    public int CurrentValues { get; private set; }

    private PicturePuzzle Puzzle => gameplay.Puzzle;

    private bool IsDecided => gameplay.Colors.IsEmpty || gameplay.Ui.IsOver;

    protected override void OnStarted()
    {
        counter.SetActive(Puzzle.IsStressLives || Puzzle.IsStressTime);
        ticks.AddTo(this);
        if (Puzzle.IsStressLives)
        {
            gameplay.IncorrectAreaListener.Subscribe(Strike).AddTo(this);
        }
        else if (Puzzle.IsStressTime)
        {
            gameplay.IncorrectAreaListener.Subscribe(TakeTimePenalty).AddTo(this);
            gameplay.PauseListener.Subscribe(isPaused => SetCounting(!isPaused)).AddTo(this);
        }

        PlayOn(Puzzle.StressValue);
    }

    /// <summary>
    /// A penalty can take the clock below zero, which is shown as zero.
    /// </summary>
    private static string Reading(int milliseconds) => TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)).ToMinSecStringFormat();

    private void PlayOn(int value)
    {
        CurrentValues = value;
        if (Puzzle.IsStressLives)
        {
            ShowLives();
        }
        else if (Puzzle.IsStressTime)
        {
            Show(Reading(value), isHot: false);
            SetCounting(true);
        }
    }

    private void Strike(Vector2 position)
    {
        penaltyEffect.Render(Puzzle, "", position);
        icon.Node.Bump(1.1f, 0.2f, 0.2f).Forget();
        if (++incorrectCount == IncorrectTapCount)
        {
            (CurrentValues, incorrectCount) = (CurrentValues - MinusLivesCount, 0);
            MonoAudioBehaviour.Instance.Play(Internal.Penalty);
            Throb(isEndless: CurrentValues == 1);
        }

        ShowLives();
        if (CurrentValues < 1)
        {
            Fail().Forget();
        }
    }

    private void ShowLives()
    {
        Show($"{CurrentValues}", isHot: CurrentValues == 1);
        // One miss leaves the heart two thirds full. With no lives left it is emptied explicitly,
        // because incorrectCount is back at 0 by then and would give a full heart.
        icon.FillAmount = CurrentValues < 1 ? 0 : 1 - (float)incorrectCount / IncorrectTapCount;
    }

    // The first tick comes at once, so every resume costs a second.
    private void SetCounting(bool isCounting) => ticks.Disposable =
        isCounting && !hasFailed ? Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1)).Subscribe(_ => Tick()) : null;

    private void Tick()
    {
        if (IsDecided)
        {
            SetCounting(false);
            return;
        }

        // Taken before the second is subtracted, so a clock of 60000 first shows the full minute.
        // At 1000 the tick shows the last second and leaves 0, and only the next tick fails the
        // play.
        var reading = Reading(CurrentValues);
        CurrentValues -= Second;
        if (CurrentValues < 0)
        {
            StopThrob();
            Show(Reading(0), isHot: false);
            Fail().Forget();
        }
        else if (CurrentValues is > 0 and < HotTimeStart)
        {
            Throb(isEndless: true);
            Show(reading, isHot: true);
            MonoAudioBehaviour.Instance.Play(Internal.Countdown);
        }
        else
        {
            text.Text = reading;
        }
    }

    private void TakeTimePenalty(Vector2 position)
    {
        // Penalties grow by 5 seconds each: 5, 10, 15. If one uses up the clock, the next Tick
        // finds it below zero and calls Fail.
        var penalty = ++incorrectCount * PenaltyTime;
        CurrentValues -= penalty;
        MonoAudioBehaviour.Instance.Play(Internal.Penalty);
        penaltyEffect.Render(Puzzle, $"{penalty / Second}", position);
        // Nearer the end Tick keeps the text hot, and this flash would turn it back to the default
        // colour.
        if (CurrentValues > HotTimeStart)
        {
            Throb(isEndless: false);
            text.TweenColor(HotColor, 0.1f).Forget();
            text.TweenColor(DefaultColor, 0.5f).Delay(0.5f).Forget();
        }
    }

    private void Show(string reading, bool isHot) => (text.Text, text.Color) = (reading, isHot ? HotColor : DefaultColor);

    private void Throb(bool isEndless)
    {
        StopThrob();
        if (isEndless)
        {
            text.TweenScale(1.25f, 0.25f).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        }
        else
        {
            text.Node.Bump(1.25f, 0.2f, 0.2f).Forget();
        }
    }

    /// <summary>
    /// The scale is put back to 1 because a throb cut off midway would leave the text enlarged.
    /// </summary>
    private void StopThrob() => text.Scaled(1).KillTweens();

    private async Task Fail()
    {
        hasFailed = true;
        SetCounting(false);
        gameplay.UseTouchInput(false);

        // A fill that is under way may yet finish the picture, and a play has only one ending.
        await Wait.Until(() => !gameplay.IsFilling && !PopupManager.IsOpened<GameplayFailedPopup>());
        if (IsDecided)
        {
            return;
        }

        penaltyEffect.Node.SetActive(false);
        var popup = await PopupManager.Open<GameplayFailedPopup>();
        // No purchase means the play ends as a failure.
        if (await popup.RenderWithCurrency(Puzzle, gameplay.ShapesLeft) is not { } bought)
        {
            gameplay.Ui.OnExit(isFailure: true);
            return;
        }

        // Cleared before PlayOn, since SetCounting starts no timer while it is set.
        hasFailed = false;
        gameplay.UseTouchInput(true);
        // PlayOn replaces the old value, so a clock that went below zero takes nothing from the
        // time bought.
        PlayOn(Puzzle.IsStressLives ? bought.Lives : bought.Time);
    }
}
