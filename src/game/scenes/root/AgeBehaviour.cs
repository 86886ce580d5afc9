namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>
/// A wheel of ages that snaps to a row, and a button that stores the chosen one on the server. Typed digits turn it too, the
/// second of two typed together making a two-figure age, and Enter presses the button.
/// </summary>
public sealed partial class AgeBehaviour : BehaviourBase
{
    private const int Rows = 101;
    private const int AutoScrollDelay = 1000;
    private const float Step = -RowHeight;

    /// <summary>How long, in milliseconds, a digit waits for the next to make a two-figure age with it.</summary>
    public const int TypingPause = 1500;

    private Plate titleText = null!;
    private ScrollView scrollRect = null!;
    private RichButton enterButton = null!;
    private Label[] rows = [];
    private readonly List<Node> arrows = [];
    private Tween? scrollTweener;
    private Tween? stepTweener;
    private int stepTarget;
    private int selectAge;
    private int typedAge;
    private long? lastTypedAt;

    /// <summary>Completes when the server has the age.</summary>
    public async Task RenderAsync()
    {
        (scrollRect.Enabled, enterButton.Interactable) = (false, false);
        titleText.Text = _.GetString("Enter your age").ToUpperInvariant();
        enterButton.Text.Text = _.GetString("Enter").ToUpperInvariant();
        Fade.In(Node)?.OnComplete(() => scrollRect.Enabled = true);

        await enterButton.Clicked.AsTaskOnNext(Lifetime);
        await EnterAge();
        Fade.Out(Node).Forget();
    }

    protected override void OnCreated()
    {
        Pointer.Down.Subscribe(_ => scrollTweener?.Kill()).AddTo(this);
        Pointer.Down.Where(finger => !arrows.Any(arrow => arrow.ScreenRect.Contains(finger.ScreenPosition)))
            .Subscribe(_ => stepTweener?.Kill()).AddTo(this);
        Pointer.Up.Where(_ => IsRunning).Subscribe(_ => SnapSoon()).AddTo(this);
        scrollRect.WheelEnded += SnapSoon;
        Keyboard.Pressed.Where(_ => IsRunning && !Keyboard.IsCaptured).Subscribe(OnKey).AddTo(this);
        MarkChosenRow();
    }

    protected override void OnFixedStep() => CheckSelectAge();

    private Task EnterAge()
    {
        CheckSelectAge();
        Enabled = enterButton.Interactable = false;
        var update = new MutableUser { Name = User.Name, Age = Math.Clamp(selectAge, 1, Rows - 2) };
        return (ServerCall.Required with { HasBackground = true }).Run(() => Db.Update(update));
    }

    private void SnapSoon()
    {
        scrollTweener?.Kill();
        scrollTweener = Tween.After(AutoScrollDelay / 1000f, () =>
        {
            // A turn of the wheel that is under way will ask again when it ends.
            if (scrollRect.Velocity != default || !scrollRect.IsMoving)
            {
                scrollRect.StopMovement();
                scrollTweener = scrollRect.Content!.TweenAnchoredY(Step * Math.Clamp(selectAge, 0, Rows - 1), 0.25f);
            }
        }).For(this);
    }

    // Taps quicker than the wheel turns add up.
    private void StepAge(int delta) => TurnTo((stepTweener?.IsActive == true ? stepTarget : selectAge) + delta);

    private void TurnTo(int age)
    {
        if (!scrollRect.Enabled || !Enabled)
        {
            return;
        }

        stepTarget = Math.Clamp(age, 0, Rows - 1);
        scrollTweener?.Kill();
        stepTweener?.Kill();
        scrollRect.StopMovement();
        stepTweener = scrollRect.Content!.TweenAnchoredY(Step * stepTarget, 0.15f);
    }

    private void OnKey(Key key)
    {
        if (key == Key.Enter)
        {
            if (Enabled && enterButton.Interactable)
            {
                enterButton.Click();
            }

            return;
        }

        if (Keyboard.DigitOf(key) is not { } digit || !scrollRect.Enabled || !Enabled)
        {
            return;
        }

        // A digit soon after another makes an age of two figures with it; else, or where that would be past the last age, it
        // starts a new one.
        var joined = (typedAge * 10) + digit;
        typedAge = RichTime.Since(lastTypedAt) < TypingPause && joined <= Rows - 2 ? joined : digit;
        lastTypedAt = RichTime.UnixTime();
        TurnTo(typedAge);
    }

    private void CheckSelectAge()
    {
        var age = (int)MathF.Round(scrollRect.Content!.AnchoredPosition.Y / Step);
        if (age == selectAge)
        {
            return;
        }

        selectAge = age;
        MarkChosenRow();
        SetInteractable();
        if (!MonoAudioBehaviour.Instance.Active(Internal.FlashClick))
        {
            MonoAudioBehaviour.Instance.Play(Internal.FlashClick);
        }
    }

    private void SetInteractable()
    {
        var isValid = selectAge is >= 1 and <= Rows - 2;
        if (isValid != enterButton.Interactable)
        {
            enterButton.Interactable = isValid;
            enterButton.TweenScale(1.05f, 0.15f).From(Vector2.One).Loops(2, LoopType.Yoyo).Forget();
        }
    }
}
