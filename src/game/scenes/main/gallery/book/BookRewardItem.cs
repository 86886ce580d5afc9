/*
 * Shows one present in either of two states, chosen by hasReward. BookRewardLayout creates an item
 * for each present whenever it renders the bar, then calls Render once with the step, its index
 * and the action that takes the reward. The index picks the present's look, and a present still
 * ahead ignores the action.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A present on a book's bar. A ready one hops and is taken with a tap; one still ahead tells what it holds.</summary>
public sealed class BookRewardItem : Component
{
    private const int LastIdx = 2;
    private const float GrowDuration = 0.1f;

    private readonly AnimationShakeBehaviour animation = new();
    private Button button = null!;
    private Image icon = null!;
    private Plate count = null!;
    private Node indicatorObject = null!;

    /// <summary>
    /// The reward popup and the info bubble ask here too, so a present keeps its look wherever it
    /// appears. An index of 2 or more gives the red one.
    /// </summary>
    public static RewardsSetType LookOf(int idx) => idx switch
    {
        0 => RewardsSetType.BeigePresent,
        1 => RewardsSetType.VioletPresent,
        _ => RewardsSetType.RedPresent,
    };

    public void Render(StreakReward streak, int idx, bool hasReward, Action callback)
    {
        Node.Name = $"Present{idx}";
        button.AddListener(hasReward ? callback : () => RewardInfoBehaviour.RenderInfoUnsafe(streak.Reward, LookOf(idx)));
        icon.Sprite = Icons.Of(LookOf(idx));
        // A ready present is 180 whatever its index. One still ahead is 120, or 140 if it is the
        // third, at index 2.
        var side = hasReward ? 180 : idx == LastIdx ? 140 : 120;
        // The hop is switched on or off only when the growth has finished, so the two do not move
        // the icon together.
        icon.TweenSizeDelta(new(side), GrowDuration).OnComplete(() => animation.SetState(hasReward)).Forget();
        count.Text = streak.Threshold.ToString();
        count.Node.SetActive(!hasReward);
        indicatorObject.SetActive(hasReward);
    }

    protected override Node Template()
    {
        var present = Look.Box(
            140,
            160,
            icon = Look.Icon(size: 120).Having(animation),
            (count = Look.Pill("", Palette.Violet, height: 60)).At(0, -82),
            indicatorObject = Look.Badge(size: 56));
        button = Look.Tappable(present);
        return present;
    }
}
