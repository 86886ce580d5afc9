namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>The way in which the hand points.</summary>
public enum HandDirectionType
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>The tutorial's two hands: one that presses a point again and again, and one that shows a swipe.</summary>
public sealed class TutorialHandBehaviour : Component
{
    private const float Reach = 100;
    private const float Beat = 0.5f;
    private const float Size = 220;

    private static readonly Vector2 Fingertip = new(0.42f, 0.95f);

    private Image universalHand = null!;
    private Image swipeHand = null!;
    private Tween? handTweener;

    public void RenderUniversalHand(Vector2 origin, HandDirectionType directionType)
    {
        var (away, degrees) = directionType switch
        {
            HandDirectionType.Bottom => (Vector2.UnitY, 180),
            HandDirectionType.Left => (Vector2.UnitX, 65),
            HandDirectionType.Right => (-Vector2.UnitX, -65),
            _ => (-Vector2.UnitY, 0),
        };
        var rest = origin + away * Reach;
        handTweener?.Kill();
        universalHand.Rotated(degrees).At(rest).Sprite = Icons.Hand;
        Fade.In(universalHand.Node);
        handTweener = Tween.Sequence()
            .Append(universalHand.TweenAnchoredPosition(origin, Beat).Ease(Ease.InBack))
            .AppendCallback(() => universalHand.Sprite = Icons.HandPressed)
            .AppendInterval(Beat)
            .AppendCallback(() => universalHand.Sprite = Icons.Hand)
            .Append(universalHand.TweenAnchoredPosition(rest, Beat).Ease(Ease.OutBack))
            .AppendInterval(Beat)
            .Loops(Tween.Forever)
            .For(this);
    }

    public void HideUniversalHand()
    {
        handTweener?.Kill();
        Fade.Out(universalHand.Node);
    }

    public void SetActiveSwipeHand(bool isRender)
    {
        handTweener?.Kill();
        if (!isRender)
        {
            Fade.Out(swipeHand.Node);
            return;
        }

        Fade.In(swipeHand.Node);
        handTweener = Tween.Sequence()
            .Append(swipeHand.TweenAnchoredX(-320, 2 * Beat).From(320).Ease(Ease.InOutSine))
            .AppendInterval(Beat)
            .Loops(Tween.Forever)
            .For(this);
    }

    protected override Node Template() => Look.Group(
        universalHand = Look.Icon(Icons.Hand, Size).Pivoted(Fingertip).Fading(0).Inactive(),
        swipeHand = Look.Icon(Icons.HandPressed, Size).At(0, -260).With(Look.Icon(Glyphs.Back, 110).At(-150, 70)).Fading(0).Inactive());
}
