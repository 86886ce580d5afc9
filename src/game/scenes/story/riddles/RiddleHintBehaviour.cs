namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>
/// A hand that points at the next move once the player has been idle for a while, or goes the way of a drag again and again.
/// Disabling it hides the hand.
/// </summary>
public sealed class RiddleHintBehaviour : Component
{
    private Node hint = null!;
    private IDisposable? timer;
    private Func<Vector2>? screenPosition;
    private Func<Vector2>? dragEnd;
    private float along;

    /// <summary>In seconds.</summary>
    public float Delay { get; set; } = 5;

    /// <summary>Hides the hand, and starts the wait again.</summary>
    public RiddleHintBehaviour RefreshTutorialTimer(Action? onStart = null)
    {
        Hide();
        Enabled = true;
        timer = Observable.Timer(TimeSpan.FromSeconds(Delay)).Subscribe(tick =>
        {
            hint.SetActive(true);
            onStart?.Invoke();
        });
        return this;
    }

    /// <summary>Shows the hand without the wait.</summary>
    public void Show()
    {
        Enabled = true;
        hint.SetActive(true);
    }

    /// <summary>Follows a node of the world or of the interface.</summary>
    public RiddleHintBehaviour WithPosition(Node? target) => target is null ? this : Follow(() => target.ScreenPosition);

    /// <summary>Stays over a point of the world.</summary>
    public RiddleHintBehaviour WithPosition(Vector2 position) => Follow(() => Camera.Main?.WorldToScreen(position) ?? position);

    /// <summary>Slides from a node of the world to a point of the world, and starts again, for a thing that must be dragged.</summary>
    public RiddleHintBehaviour WithDrag(Node from, Vector2 to)
    {
        Follow(() => from.ScreenPosition);
        dragEnd = () => Camera.Main?.WorldToScreen(to) ?? to;
        return this;
    }

    protected override Node Template()
    {
        var ring = Look.Icon(Shapes.Ring, 220).Tinted(Palette.Sunlight);
        var hand = Look.Icon(Icons.Hand, 190).At(50, -110);
        ring.TweenScale(1.25f, 0.6f).From(new(0.7f)).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        hand.TweenAnchoredPosition(new(30, -80), 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        Tween.Progress(1.6f, share => along = share).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Restart).Forget();
        return Look.Screen(hint = Look.Box(0, 0, ring, hand).Named("Hint").Inactive()).InOrder(StoryOrder.Task);
    }

    protected override void OnLateFrame()
    {
        if (hint.IsActive && screenPosition is not null)
        {
            hint.WorldPosition = dragEnd is null ? screenPosition() : Vector2.Lerp(screenPosition(), dragEnd(), along);
        }
    }

    protected override void OnDeactivated() => Hide();

    private RiddleHintBehaviour Follow(Func<Vector2> position)
    {
        (screenPosition, dragEnd) = (position, null);
        return this;
    }

    private void Hide()
    {
        timer?.Dispose();
        hint.SetActive(false);
    }
}
