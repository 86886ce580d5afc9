/*
 * Holds the pressing hand, to which it passes calls on, and runs the swiping hand itself.
 * TutorialBehaviour shows and hides the first around a step's Target, while SwipeRoomAreaStep
 * switches the second on and off.
 */
using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>The tutorial's two hands: the main screen's, which presses a point, and one that shows a swipe.</summary>
public sealed class TutorialHandBehaviour : Component
{
    private const float SwipeReach = 320;

    /// <summary>
    /// Qualified because this class bears the same name as the one it wraps.
    /// </summary>
    private readonly Main.Tutorial.TutorialHandBehaviour universalHand = new();
    private Image swipeHand = null!;
    private Tween? swipe;

    /// <param name="origin">On the screen.</param>
    public void RenderUniversalHand(Func<Vector2> origin, TutorialHandAxis directionType) =>
        universalHand.Render(origin, directionType);

    public void HideUniversalHand() => universalHand.Close();

    public void SetActiveSwipeHand(bool isRender)
    {
        // The loop has no end of its own, and a second activation would otherwise leave two tweens
        // moving one node.
        swipe?.Kill();
        if (!isRender)
        {
            Fade.Out(swipeHand.Node).Forget();
            return;
        }

        Fade.In(swipeHand.Node).Forget();
        // One round takes 1.5 seconds: a second from 320 to -320, then a rest of half a second.
        swipe = Tween.Sequence()
            .Append(swipeHand.TweenAnchoredX(-SwipeReach, 1).From(SwipeReach).Ease(Ease.InOutSine))
            .AppendInterval(0.5f)
            .Loops(Tween.Forever)
            .For(this);
    }

    protected override Node Template() => Look.Group(
        universalHand,
        swipeHand = Look.Icon(Icons.HandPressed, 220).At(0, -260).With(Look.Icon(Glyphs.Back, 110).At(-150, 70)).Fading(0).Inactive());
}
