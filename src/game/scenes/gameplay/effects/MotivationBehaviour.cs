/*
 * Pops up a random translated phrase at a point of the picture and shrinks it away before
 * PinnedEffect hides the node.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A word of praise over the picture.</summary>
public sealed class MotivationBehaviour() : PinnedEffect(1.5f)
{
    private const float Width = 700;

    private Label text = null!;

    /// <summary>
    /// Half the label's width, so that its middle stays far enough from the screen's sides.
    /// </summary>
    protected override float? Clearance => Width / 2;

    public void Render(Vector2 target)
    {
        text.Text = Chance.Pick(GetPhrases()) + "!";
        ShowAt(target);
        // A second word may come while the first still waits to shrink, and that old tween would
        // then shrink the new one.
        text.KillTweens();
        text.TweenScale(1, 0.25f).From(Vector2.Zero).Ease(Ease.OutBack).Forget();
        // Ends at 1.25 s, inside the 1.5 s for which the node is shown.
        text.TweenScale(0, 0.25f).Ease(Ease.InBack).Delay(1).Forget();
    }

    protected override Node Template() => new Node().With(text = Look.Hero(width: Width, height: 180).At(0, 110).Rotated(5));

    private static string[] GetPhrases() =>
        [_.GetString("Wow"), _.GetString("Perfect"), _.GetString("Awesome"), _.GetString("Nice"), _.GetString("Excellent")];
}
