/*
 * Turns a reward into rows of kind and count, then shows the dialog.
 */
namespace Kestrova.Tessaly.Scenes;

/// <summary>Tells what a case or a present holds, before it is granted.</summary>
public sealed partial class RewardInfoPopup : Popup
{
    private Image iconImage = null!;
    private Node rows = null!;
    private Button closeButton = null!;

    public void Render(Reward reward, RewardsSetType rewardsSetType = RewardsSetType.RedBox)
    {
        (CurrencyType Type, int Count)[] contents =
        [
            (CurrencyType.Artifact, reward.Artifacts.Count),
            (CurrencyType.Puzzle, reward.Puzzles.Count),
            (CurrencyType.Energy, reward.Energy),
            (CurrencyType.Gold, reward.Gold),
            (CurrencyType.Fills, reward.Fills),
            (CurrencyType.Zooms, reward.Zooms),
        ];
        iconImage.Sprite = Icons.Of(rewardsSetType);
        // Without this, a second Render would add its rows below those of the first.
        rows.DestroyChildren();
        // Two artifacts, no puzzles and 50 gold give two rows, 2 and then 50, in the order of the
        // array. An empty reward still opens the dialog, with no rows.
        rows.With(contents.Where(content => content.Count > 0).Select(content => RewardInfoItem(content.Type, content.Count)));
        ShowSelf();
    }

    protected override void OnCreated() => OnClick(closeButton, () => CloseSelf());
}
