/*
 * Charges a button from painted shapes and keeps two states, charged and armed. AddProgress sends
 * a spark, and SetProgressFill adds a step to the ring when it lands, until SetFullProgress marks
 * the bomb charged. OnClickButton then arms or disarms it, or offers a purchase if it is not
 * charged. The explosion itself is reported from outside through ResetProgress, which empties the
 * ring, disarms and tells the listeners.
 */
using Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The bomb: every painted shape charges it, a press arms it, and the next tap on the picture sets it off.</summary>
/// <param name="y">The height of its button above the foot of the screen.</param>
/// <param name="disabledObjects">What makes room while it is armed.</param>
public sealed partial class BombBehaviour(float y, params IReadOnlyList<Node> disabledObjects) : BehaviourBase
{
    private const int TrailEffectBufferSize = 10;
    private const float TrailDuration = 0.5f;
    private const float CompleteValue = 1;
    private const float MinRequieredValue = 0.01f;
    private const float MillisecondMultiply = 1000;
    private const float EnrichDuration = 0.15f;

    private readonly Subject<Unit> onClickSubject = new();
    private readonly Subject<bool> onGameplayPauseSubject = new();
    private readonly Subject<Unit> onReadySubject = new();
    private readonly Subject<Unit> onResultSubject = new();
    private List<Trail> trailBuffer = [];
    private AnimationBlobBehaviour animation = null!;
    private Panel actionProgressImage = null!;
    private Node actionLayout = null!;
    private Node addObject = null!;
    private Node closeObject = null!;
    private Node face = null!;
    /// <summary>
    /// The one tween that may move the ring. FillTo kills it before starting another, so a fill and
    /// a drain do not pull against each other.
    /// </summary>
    private Tween? progressTweener;

    public RichButton ActionButton { get; } = new();

    public bool IsCharged { get; private set; }

    /// <summary>Armed.</summary>
    public bool IsActive { get; private set; }

    public Observable<Unit> ReadyListener => onReadySubject;

    /// <summary>It was armed.</summary>
    public Observable<Unit> ClickListener => onClickSubject;

    /// <summary>It went off.</summary>
    public Observable<Unit> ResultListener => onResultSubject;

    public Observable<bool> GameplayPauseListener => onGameplayPauseSubject;

    /// <summary>Sends a spark from a point of the screen to the button, which charges it by one step.</summary>
    public void AddProgress(Vector2 origin, Color color)
    {
        if (!IsRunning)
        {
            return;
        }

        // An inactive trail is a spare one. With all ten in flight the step is added at once
        // without a spark, so a burst of shapes does not lose it for want of a trail.
        if (trailBuffer.Find(spare => !spare.Node.IsActive) is { } trail)
        {
            RenderTrail(trail, origin, color);
        }
        else
        {
            SetProgressFill();
        }
    }

    /// <summary>
    /// Reached by the last charging step and by a purchase. The check keeps the sound from being
    /// started twice, while ReadyListener is told on each call.
    /// </summary>
    public void SetFullProgress()
    {
        if (!MonoAudioBehaviour.Instance.Active(Internal.BombActive))
        {
            MonoAudioBehaviour.Instance.Play(Internal.BombActive);
        }

        SetCharged(true);
        onReadySubject.OnNext(Unit.Default);
    }

    public void ResetProgress(bool isExplosion)
    {
        MonoAudioBehaviour.Instance.Stop(Internal.BombActive);
        SetCharged(false);
        SetArmed(false);
        // Listeners are told last, so they already find the bomb uncharged and disarmed. OnCreated
        // passes false to set the starting state without announcing an explosion.
        if (isExplosion)
        {
            onResultSubject.OnNext(Unit.Default);
        }
    }

    public void OnClickButton()
    {
        if (!IsCharged)
        {
            OnRenderNeedMore().Forget();
            return;
        }

        // A second press disarms the bomb but leaves it charged. Only arming is announced.
        SetArmed(!IsActive);
        if (IsActive)
        {
            onClickSubject.OnNext(Unit.Default);
        }
    }

    protected override void OnCreated()
    {
        trailBuffer = RichEngine.GetBuffer(TrailEffectBufferSize, () => new Trail(), Node);
        ActionButton.AddListener(OnClickButton);
        ResetProgress(isExplosion: false);
    }

    protected override void OnActivated() => SetActive(TutorialBehaviour.IsBombAvailable || Remotes.TutorialBombAvailable);

    /// <summary>
    /// The sound is played by the audio instance and not by this node, so it has to be stopped
    /// here.
    /// </summary>
    protected override void OnDestroyed() => MonoAudioBehaviour.Instance.Stop(Internal.BombActive);

    private void RenderTrail(Trail trail, Vector2 origin, Color color)
    {
        var target = ActionButton.Node.ScreenRect.Center;
        trail.Node.SetActive(true);
        trail.SetColor(color.Brightened(1.1f));
        trail.Reach(origin);
        // X follows the share and Y its square, which bends the path: at a share of 0.5 the spark
        // is halfway across but only a quarter of the way up or down.
        Tween.Progress(TrailDuration, share => trail.Reach(Vector2.Lerp(origin, target, new Vector2(share, share * share))))
            .Ease(Ease.InSine)
            .For(trail)
            .OnComplete(() =>
            {
                // Makes the trail a spare again for AddProgress.
                trail.Node.SetActive(false);
                SetProgressFill();
            }).Forget();
    }

    // The step is added to what the ring shows, so taps that come faster than it fills charge less.
    private void SetProgressFill()
    {
        var (settings, completed) = (Db.Content.Remote, User.PuzzlesComplete.Count + User.PuzzlesSkipped.Count);
        // Takes the last step whose Index is not above the number of the current picture, so the
        // list has to be in ascending order. With 4 pictures done and steps at 1, 5 and 9, the one
        // at 5 applies. IsRunning is checked again because a spark lands half a second after
        // AddProgress.
        if (IsCharged || !IsRunning || settings.BombProgress.LastOrDefault(step => step.Index <= completed + 1) is not { } entry)
        {
            return;
        }

        var value = actionProgressImage.FillAmount + 1f / entry.ShapeCount;
        face.KillTweens();
        face.Bump(1.25f, 0.1f, 0.25f).Forget();
        // Sums of fractions can end just short of 1, so 0.99 already counts as full.
        if (value >= CompleteValue - MinRequieredValue)
        {
            SetFullProgress();
            return;
        }

        MonoAudioBehaviour.Instance.Play(Internal.BombPoint);
        var fill = FillTo(value, EnrichDuration);
        if (completed >= settings.BombCooldownStartIndex)
        {
            var delay = settings.BombDelayBeforeCooldown / MillisecondMultiply;
            // After the delay the ring drains at a steady rate: with a Time of 8000, a ring at 0.5
            // takes 4 seconds. The next step kills the drain through FillTo and adds to what is
            // left.
            fill.OnComplete(() => FillTo(0, value * entry.Time / MillisecondMultiply).Delay(delay).Forget()).Forget();
        }
    }

    private Tween FillTo(float value, float seconds)
    {
        progressTweener?.Kill();
        return progressTweener = actionProgressImage.TweenFill(value, seconds);
    }

    private void SetCharged(bool isCharged)
    {
        IsCharged = isCharged;
        animation.SetState(isCharged);
        addObject.SetActive(!isCharged);
        FillTo(isCharged ? CompleteValue : 0, EnrichDuration).Forget();
    }

    private void SetArmed(bool isArmed)
    {
        IsActive = isArmed;
        closeObject.SetActive(isArmed);
        actionLayout.SetActive(isArmed);
        disabledObjects.ForEach(other => other.SetActive(!isArmed));
    }

    private async Task OnRenderNeedMore()
    {
        // Keeps a second press from opening another popup while this one is awaited.
        ActionButton.Interactable = false;
        onGameplayPauseSubject.OnNext(true);
        var popup = await NeedMorePopup.Show(CurrencyType.Bomb);
        // Closing the popup without a purchase yields None, so the wait ends either way.
        var bought = await new Outcome<CurrencyType>().On(popup.OnResultListener).On(popup.OnClose, CurrencyType.None);
        await Wait.Until(() => !PopupManager.AnyOpened, Lifetime);
        ActionButton.Interactable = true;
        onGameplayPauseSubject.OnNext(false);
        if (bought == CurrencyType.Bomb)
        {
            SetFullProgress();
        }
    }
}
