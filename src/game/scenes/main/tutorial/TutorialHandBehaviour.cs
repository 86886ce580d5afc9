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
    private Tween? handSequence;

    /// <param name="point">On the screen.</param>
    public void Render(Vector2 point, TutorialHandAxis axis)
    {
        Close();
        if (axis == TutorialHandAxis.None)
        {
            return;
        }

        var (angle, direction) = axis switch
        {
            TutorialHandAxis.Top => (315, -Vector2.UnitY),
            TutorialHandAxis.Bottom => (135, Vector2.UnitY),
            TutorialHandAxis.Left => (0, Vector2.UnitX),
            _ => (180, -Vector2.UnitX),
        };
        var rest = point + direction * Shift;
        (Node.Rotation, Node.WorldPosition, handImage.Sprite) = (angle, rest, Icons.Hand);
        Node.SetActive(true);
        handSequence = Tween.Sequence()
            .Append(this.TweenWorldPosition(point, Beat).Ease(Ease.InBack))
            .AppendCallback(() => handImage.Sprite = Icons.HandPressed)
            .AppendInterval(Beat)
            .AppendCallback(() => handImage.Sprite = Icons.Hand)
            .Append(this.TweenWorldPosition(rest, Beat).Ease(Ease.OutBack))
            .AppendInterval(Beat)
            .Loops(Tween.Forever)
            .For(this);
    }

    public void Close()
    {
        handSequence?.Kill();
        Node.SetActive(false);
    }

    protected override Node Template() =>
        Look.Box(0, 0, handImage = Look.Icon(Icons.Hand, 220).Pivoted(Fingertip).Rotated(Slant)).Inactive();
}
