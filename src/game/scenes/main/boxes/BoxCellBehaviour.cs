/*
 * Shows one reward box and lets the player take it. The owner passes the box and an opening
 * callback to SetBox, and Render then picks between two looks: the requirement, or the button for
 * taking it. A tap acts on the look that is showing. Taking goes to the server first, then hands
 * the box that came back to the callback.
 */
using Kestrova.Tessaly.Scenes.Main.Gallery;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>One box. While it cannot be had, a tap shows what is in it; then it hops, and a tap takes it.</summary>
public sealed partial class BoxCellBehaviour(BoxType type) : BehaviourBase
{
    private readonly AnimationShakeBehaviour shake = new();
    private RichButton button = null!;
    private Node root = null!;
    private Node loader = null!;
    private Node shine = null!;
    private Node titleLayout = null!;
    private Label titleText = null!;
    private Label costText = null!;
    private Plate take = null!;
    private Box? box;
    private Func<Box, RewardsSetType, Task>? open;

    private bool IsLevelBox => type == BoxType.Levels;

    private RewardsSetType Skin => IsLevelBox ? RewardsSetType.YellowBox : RewardsSetType.RedBox;

    /// <param name="current">None hides the cell.</param>
    /// <param name="callback">Plays the opening of a box that was taken.</param>
    public void SetBox(Box? current, Func<Box, RewardsSetType, Task> callback)
    {
        (box, open) = (current, callback);
        SetActive(box is not null);
        SetLoadingState(false);
        Render();
    }

    /// <summary>
    /// The root and the spinner swap places, so a cell that is loading has no button to tap.
    /// </summary>
    public void SetLoadingState(bool isLoading)
    {
        root.SetActive(!isLoading);
        loader.SetActive(isLoading);
    }

    protected override void OnCreated()
    {
        // A change of currency can make the gold box affordable or put it out of reach, so the
        // look is worked out again on each refresh.
        CurrencyBehaviour.RefreshListener.Subscribe(_ => Render()).AddTo(this);
        button.AddListener(OnClick);
    }

    /// <summary>
    /// Reaching the requirement exactly is enough: with a cost of 500, 500 gold will do and 499
    /// will not.
    /// </summary>
    private bool IsAvailable(Box current) =>
        IsLevelBox ? User.PuzzleProgressLevel >= current.PuzzleProgressLevel : User.Gold >= current.GoldCost;

    private void Render()
    {
        // The currency listener is live from creation, so it can fire before a box has been set or
        // while there is none.
        if (box is null)
        {
            return;
        }

        titleText.Text = IsLevelBox ? string.Format(_.GetString("Complete\nlevel {0}"), box.PuzzleProgressLevel) : _.GetString("Need");
        costText.Text = box.GoldCost.ToString();
        take.Text = IsLevelBox ? _.GetString("Take") : costText.Text;
        SetTakeState(IsAvailable(box));
    }

    private void SetTakeState(bool isActive)
    {
        titleLayout.SetActive(!isActive);
        take.Node.SetActive(isActive);
        shine.SetActive(isActive);
        shake.SetState(isActive);
    }

    private void OnClick()
    {
        // The active button stands for the result of the last Render, so the tap matches what the
        // player sees. TakeBox checks again.
        if (take.Node.IsActive)
        {
            TakeBox(box!).Forget();
        }
        else
        {
            RewardInfoBehaviour.RenderInfoUnsafe(box!.Reward, Skin);
        }
    }

    private async Task TakeBox(Box current)
    {
        // The user's gold may have changed since the last Render, so the condition is read anew
        // before the server is asked.
        if (!IsAvailable(current))
        {
            await NeedMorePopup.Show(CurrencyType.Gold);
            return;
        }

        try
        {
            await ServerCall.Busy(() => TakeAndOpen(current), hasBackground: true);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            await PaidCall.Explain(error, CurrencyType.Gold, retry: () => Task.CompletedTask);
        }
    }

    private async Task TakeAndOpen(Box current)
    {
        // Read before the call and the opening, so the event reports the level at the moment of
        // the tap.
        var levelUnlock = User.PuzzleProgressLevel + 1;
        // The server's answer may carry no box; the one on show is then opened instead.
        var taken = (await ServiceFactory.GetService<IBoxesService>().TakeBox(type, current.Id.ToString())).Current ?? current;

        // Puzzles are marked as new before the opening is awaited, so the marks do not depend on
        // how the opening ends.
        taken.Reward.Puzzles.ForEach(PuzzleHelper.SetNewPuzzle);
        await open!(taken, Skin);
        AnalyticsWrapper.Event(
            IsLevelBox ? Meta.TakeLevelCase : Meta.TakeGoldCase, ("count", current.Index), ("levelUnlock", levelUnlock));
        // A level box is earned, so only the gold box is reported as spending.
        if (!IsLevelBox)
        {
            AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, current.GoldCost, "goldBox");
        }
    }
}
