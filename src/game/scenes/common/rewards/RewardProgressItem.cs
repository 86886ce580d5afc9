/*
 * Draws one marker of a reward bar. Template builds the icon, badge and pill once and leaves them
 * hidden; each Render then stores its arguments, places the marker, shows either badge or pill and
 * resizes the icon. A tap raises OnClick with the arguments of the latest Render.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed record RewardProgressItemArgs(bool IsTakeable, StreakReward Streak, RewardsSetType Type);

/// <summary>A present on a progress bar. It shows its threshold, or grows and shakes when it can be taken.</summary>
public sealed class RewardProgressItem(RewardsSetType rewardsSetType) : BehaviourBase
{
    private const float RestingSize = 130;
    private const float TakeableSize = 180;

    private readonly AnimationShakeBehaviour shakeAnimation = new() { Delay = 1.5f };
    private Node dynamicRoot = null!;
    private Node indicatorObject = null!;
    private Plate count = null!;
    private RewardProgressItemArgs? args;

    public event Action<RewardProgressItemArgs>? OnClick;

    /// <param name="posX">From the left end of the bar.</param>
    public void Render(StreakReward streak, bool isTakeable, float posX, float restingSize = RestingSize)
    {
        args = new(isTakeable, streak, rewardsSetType);
        this.At(posX, Node.AnchoredPosition.Y);
        indicatorObject.SetActive(isTakeable);
        count.Node.SetActive(!isTakeable);
        count.Text = $"{streak.Threshold}";
        SetActive(true);
        // IsRunning is read when the tween ends, 0.1 s later, so a marker hidden in the meantime
        // does not start to shake.
        dynamicRoot.TweenSizeDelta(new(isTakeable ? TakeableSize : restingSize), 0.1f)
            .OnComplete(() => shakeAnimation.SetState(isTakeable && IsRunning)).Forget();
    }

    public void Hide() => SetActive(false);

    protected override Node Template()
    {
        var root = Look.Box(
            RestingSize,
            RestingSize,
            dynamicRoot = Look.Icon(Icons.Of(rewardsSetType), RestingSize).Having(shakeAnimation).With(indicatorObject = Look.Badge()),
            count = Look.Pill(color: Palette.Violet, height: 52).At(0, -88));
        // Taps are raised for markers that cannot be taken too; listeners tell them apart by
        // IsTakeable.
        Look.Tappable(root).AddListener(() => OnClick?.Invoke(args!));
        // The centred pivot puts the marker's middle, not its edge, at posX.
        return root.At(Anchor.Left, 0, 0).Pivoted(Anchor.Center).Inactive();
    }

    protected override void OnDeactivated() => shakeAnimation.SetState(false);
}
