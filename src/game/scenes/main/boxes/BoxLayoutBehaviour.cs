/*
 * Loads both boxes whenever the row is activated and passes them to the cells, together with
 * RenderOpenCase. A taken box comes back through that callback, which opens the reward popup, and
 * the popup's own callback runs Refresh for the next pair. A failed request is repeated on a timer
 * held in retry, which deactivation kills.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The two reward boxes: one is bought with gold, the other earned with a level. The server says which are current.</summary>
public sealed class BoxLayoutBehaviour : Component
{
    private const float RefreshTick = 4;

    private readonly BoxCellBehaviour goldBox = new(BoxType.Gold);
    private readonly BoxCellBehaviour levelBox = new(BoxType.Levels);
    private Tween? retry;

    protected override Node Template() => Look.Group(goldBox.At(Anchor.Left, 24, 0), levelBox.At(Anchor.Right, -24, 0));

    protected override void OnActivated() => Refresh().Forget();

    protected override void OnDeactivated() => retry?.Kill();

    private async Task Refresh()
    {
        retry?.Kill();
        goldBox.SetLoadingState(true);
        levelBox.SetLoadingState(true);
        try
        {
            var boxes = ServiceFactory.GetService<IBoxesService>();
            // Both answers are awaited before either cell is filled, so a failure of the second
            // leaves both spinning until the retry.
            var (gold, level) = (await boxes.ListBoxes(BoxType.Gold), await boxes.ListBoxes(BoxType.Levels));
            // The row may have been destroyed during the requests.
            if (!IsDestroyed)
            {
                goldBox.SetBox(gold.Current, RenderOpenCase);
                levelBox.SetBox(level.Current, RenderOpenCase);
            }
        }
        catch (HttpException)
        {
            // Another Refresh may have set a timer during the wait; killing it here keeps a single
            // one pending.
            retry?.Kill();
            retry = IsRunning ? Tween.After(RefreshTick, () => Refresh().Forget()) : null;
        }
    }

    private async Task RenderOpenCase(Box box, RewardsSetType look) =>
        (await PopupManager.Open<PresentRewardPopup>()).Render(box.Reward, look, () => Refresh().Forget());
}
