/*
 * Floats a heart or a time pill up from the point of a miss and fades it out, over the same 1.1
 * seconds after which PinnedEffect hides the node.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>What a miss has cost, rising from where it happened: a broken heart, or seconds.</summary>
public sealed class PenaltyEffectBehaviour() : PinnedEffect(Duration)
{
    private const float Duration = 1.1f;

    private readonly CanvasGroup mark = new();
    private Node livesLayout = null!;
    private Plate timeLayout = null!;

    public void Render(PicturePuzzle puzzle, string penalty, Vector2 target)
    {
        // The puzzle's stress mode picks the mark; the penalty text goes to the time pill and does
        // not show with the heart.
        livesLayout.SetActive(puzzle.IsStressLives);
        timeLayout.Node.SetActive(puzzle.IsStressTime);
        timeLayout.Text = "-" + penalty;
        ShowAt(target);
        // Misses can follow each other within the duration, so the old rise and fade must stop
        // before new ones start.
        mark.KillTweens();
        mark.TweenAnchoredY(200, Duration).From(40).Forget();
        mark.TweenAlpha(0, Duration).From(1).Ease(Ease.InExpo).Forget();
    }

    protected override Node Template() => new Node().With(
        mark.With(
            livesLayout = Look.Icon(Icons.HeartBroken, 150),
            timeLayout = Look.Pill(color: Palette.Rose, icon: Icons.Stopwatch, height: 110)));
}
