namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>The way in which the hand points.</summary>
public enum TutorialHandAxis
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 3,
    Right = 4,
}

/// <summary>The hand that taps a point again and again.</summary>
public sealed class TutorialHandBehaviour : Component
{
    private const float Shift = 70;
    private const float Beat = 0.5f;
    private const float Slant = 45;

    private static readonly Vector2 Fingertip = new(0.385f, 0.96f);

    private Image handImage = null!;
    private Node reach = null!;
    private Func<Vector2> target = () => default;
    private Tween? handSequence;

    /// <param name="point">On the screen. Asked every frame, so that the hand stays on something that moves.</param>
    public void Render(Func<Vector2> point, TutorialHandAxis axis)
    {
        Close();
        if (axis == TutorialHandAxis.None)
        {
            return;
        }

        var angle = axis switch
        {
            TutorialHandAxis.Top => 315,
            TutorialHandAxis.Bottom => 135,
            TutorialHandAxis.Left => 0,
            _ => 180,
        };
        var rest = Side(axis) * Shift;
        (target, Node.WorldPosition) = (point, point());
        (reach.Rotation, reach.LocalPosition, handImage.Sprite) = (angle, rest, Icons.Hand);
        Node.SetActive(true);
        handSequence = Tween.Sequence()
            .Append(reach.TweenLocalPosition(default, Beat).Ease(Ease.InBack))
            .AppendCallback(() => handImage.Sprite = Icons.HandPressed)
            .AppendInterval(Beat)
            .AppendCallback(() => handImage.Sprite = Icons.Hand)
            .Append(reach.TweenLocalPosition(rest, Beat).Ease(Ease.OutBack))
            .AppendInterval(Beat)
            .Loops(Tween.Forever)
            .For(this);
    }

    /// <summary>The side of its target on which the hand waits: below it when it points up, and so on.</summary>
    public static Vector2 Side(TutorialHandAxis axis) => axis switch
    {
        TutorialHandAxis.Top => -Vector2.UnitY,
        TutorialHandAxis.Bottom => Vector2.UnitY,
        TutorialHandAxis.Left => Vector2.UnitX,
        TutorialHandAxis.Right => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public void Close()
    {
        handSequence?.Kill();
        Node.SetActive(false);
    }

    protected override Node Template() =>
        Look.Box(0, 0, reach = Look.Box(0, 0, handImage = Look.Icon(Icons.Hand, 220).Pivoted(Fingertip).Rotated(Slant))).Inactive();

    protected override void OnLateFrame() => Node.WorldPosition = target();
}
