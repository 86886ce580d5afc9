namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>Shows the player what to do: a hand that taps or drags, or a mouse whose wheel turns.</summary>
public sealed class TutorialHand : Component
{
    /// <summary>Where the fingertip is in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.385f, 0.96f);
    private static readonly Vector2 Lifted = new(40, -50);

    private Node hand = null!;
    private Node mouse = null!;
    private Node arrow = null!;
    private Panel ripple = null!;
    private Func<Vector2>? target;
    private Tween? motion;

    /// <summary>The point of the screen that it asks the player to tap, if it asks for that.</summary>
    public Vector2? Target => ripple.Node.IsActive ? target?.Invoke() : null;

    /// <param name="screenPosition">Asked every frame, so that the hand stays on something that moves.</param>
    /// <param name="fromAbove">For a control at the foot of the screen, under which the hand has no room.</param>
    public void Tap(Func<Vector2> screenPosition, bool fromAbove = false)
    {
        Play(screenPosition, [ripple, hand], Tween.Sequence()
            .Append(hand.TweenAnchoredPosition(default, 0.4f).From(Lifted).Ease(Ease.InQuad))
            .Append(ripple.TweenScale(1, 0.6f).From(default))
            .Join(ripple.TweenAlpha(0, 0.6f).From(1).Ease(Ease.InQuad))
            .Join(hand.TweenAnchoredPosition(Lifted, 0.5f)));
        // The hand reaches in from the side with more room, so that it never hangs off the screen's edge.
        var x = screenPosition().X;
        Node.Scale = fromAbove ? new(x < Screen.Width / 2 ? 1 : -1, -1) : new(x > Screen.Width * 0.75f ? -1 : 1, 1);
    }

    public void Move() => Play(() => Screen.Size / 2, [hand], Tween.Sequence()
        .Append(hand.TweenAnchoredPosition(new(220, 120), 0.9f).From(new(-220, 0)).Ease(Ease.InOutSine))
        .Append(hand.TweenAnchoredPosition(new(-220, 0), 0.9f).Ease(Ease.InOutSine)));

    public void Zoom() => Play(() => Screen.Size / 2, [mouse], Tween.Sequence()
        .Append(arrow.TweenAnchoredY(250, 0.5f).From(200).Ease(Ease.InOutSine))
        .Append(arrow.TweenAnchoredY(200, 0.5f).Ease(Ease.InOutSine)));

    public void Hide()
    {
        motion?.Kill();
        (target, Node.Scale) = (null, Vector2.One);
        GameObjects.NotActive(ripple, hand, mouse);
    }

    protected override Node Template() => new Node().Intangible().With(
        ripple = Look.ProgressRing(200, Palette.Rose).Scaled(0).Inactive(),
        hand = Look.Icon(Icons.Hand, 190).Pivoted(Fingertip).Inactive(),
        mouse = new Node().Inactive().With(
            Look.Icon(Sprite.Load("art/gameplay/mouse"), 280),
            arrow = Look.Stamp(Glyphs.Up, Palette.Rose),
            Look.Pill(_.GetString("Turn the mouse wheel"), Palette.Violet).At(0, -200)));

    protected override void OnLateFrame() => Node.ScreenPosition = target?.Invoke() ?? default;

    private void Play(Func<Vector2> screenPosition, Node[] parts, Tween loop)
    {
        Hide();
        GameObjects.Active(parts);
        (target, motion) = (screenPosition, loop.Loops(Tween.Forever).For(this));
    }
}
