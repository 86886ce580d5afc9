/*
 * Draws one milestone and remembers whether the last score reached it, so that the celebration
 * plays on the crossing and not on each later tap.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>A milestone of the accuracy bar: a coin over what it is worth, grey until it is reached.</summary>
public sealed class Streak1ItemBehaviour(PicturePuzzleStreak puzzleStreak) : Component
{
    private Image icon = null!;
    private Label coinText = null!;
    private bool isReached;

    public void Render(int points, bool withEffects)
    {
        var wasReached = isReached;
        isReached = points >= puzzleStreak.Points;
        (icon.Saturation, coinText.Color) = isReached ? (1, Palette.Coral.Shade(0.15f)) : (0, Palette.SoftInk);
        // Without effects the state is still recorded above, so a milestone restored on opening
        // does not celebrate at the next tap.
        if (withEffects && isReached && !wasReached)
        {
            this.TweenScale(1.2f, 0.2f).Ease(Ease.OutCubic).Forget();
            // Growing ends at 0.2 seconds and shrinking starts at 0.4, so the coin stays large in
            // between.
            this.TweenScale(1, 0.2f).Ease(Ease.InCubic).Delay(0.4f).Forget();
            MonoAudioBehaviour.Instance.Play(Internal.Streak);
        }
    }

    protected override Node Template() => new Node().With(
        icon = Look.Icon(Icons.Gold, 76),
        coinText = Look.Text($"{puzzleStreak.Gold}", TextSize.Small, 110, 52).At(0, -62));
}
