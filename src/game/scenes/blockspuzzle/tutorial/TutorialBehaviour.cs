/*
 * Leads the player through a scripted first duel, one step at a time. TryLaunch activates the
 * node, OnStarted queues the steps, and RenderNextStep awaits each before it takes the next. Say
 * and Point wait for a tap, while Practise prepares the board and waits for the blocks to be
 * cleared. While active, it locks the surrounding buttons; the last step deactivates the node,
 * which undoes the locks.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

/// <summary>The first duel's lessons: a row, a column and a box, then the boosters. Its 27 points count.</summary>
public sealed class TutorialBehaviour(BlocksPuzzleManager blocksPuzzleManager, BlocksPuzzleUi ui) : BehaviourBase
{
    /// <summary>
    /// The middle of the 81 cells, numbered from 0: 4 * 9 + 4. A row, a column and a box all cross
    /// there, so each lesson can leave the same gap.
    /// </summary>
    private const int CentreCell = 40;
    private const int FigureSlot = 1;

    /// <summary>The templates through the centre cell: its row, its column, its box.</summary>
    private static readonly int[][] Lessons = [.. Board.Templates.Where(template => template.Contains(CentreCell))];

    private Queue<Func<Task>> steps = [];
    private TutorialLayout tutorialLayout = null!;

    private Rect FigureArea => OnScreen(Rect.Around(blocksPuzzleManager.GetFigurePoint(FigureSlot), new(2 * Settings.CellSize)));

    /// <summary>
    /// Outside the tutorial nothing is activated, so neither the locks nor the steps come into
    /// play.
    /// </summary>
    public void TryLaunch()
    {
        if (BlocksPuzzleManager.IsTutorial)
        {
            SetActive(true);
        }
    }

    /// <summary>
    /// The face is passed as a function because the opponent's picture loads asynchronously and may
    /// not be there yet when this tree is built.
    /// </summary>
    protected override Node Template() => new Node().With(tutorialLayout = new TutorialLayout(() => ui.BlocksPuzzleLayout.OpponentSprite));

    protected override void OnStarted()
    {
        steps = new(
        [
            RenderStep1, RenderStep2, RenderStep3, RenderStep4, RenderStep5, RenderStep6,
            RenderStep7, RenderStep8, RenderStep9, RenderStep10, RenderStep11,
        ]);
        RenderNextStep().Forget();
    }

    /// <summary>
    /// Whatever is subscribed or locked here has to be undone in OnDeactivated.
    /// </summary>
    protected override void OnActivated()
    {
        blocksPuzzleManager.OnBeginDragFigure += OnBeginDragFigure;
        ui.SetInteractable(false);
    }

    protected override void OnDeactivated()
    {
        blocksPuzzleManager.OnBeginDragFigure -= OnBeginDragFigure;
        ui.SetInteractable(true);
        // Step 1 switches the input off, so it has to come back however the tutorial ends, even
        // halfway.
        SharedEventSystem.Enabled = true;
    }

    /// <summary>
    /// Once the player drags the figure, the demonstration would only be in the way.
    /// </summary>
    private void OnBeginDragFigure() => tutorialLayout.HideHand();

    /// <summary>A step's task ends with the tap or the clear that it waits for.</summary>
    private async Task RenderNextStep()
    {
        if (steps.TryDequeue(out var step))
        {
            await step();
            // The steps run strictly in order, and the chain ends when the queue is empty.
            await RenderNextStep();
        }
    }

    private async Task RenderStep1()
    {
        tutorialLayout.Spotlight(FigureArea);
        tutorialLayout.RenderTamselReplica(_.GetString("I haven’t played this game before. Could you explain how to play?"));

        // The shutter switches the input on as it finishes opening.
        await Wait.Until(() => TransitionRenderer.IsShutterOpen, Lifetime);
        // Switched off any earlier, the input would be switched on again by the opening shutter.
        SharedEventSystem.Enabled = false;
        await tutorialLayout.NextTap();
    }

    private Task RenderStep2() => Say(_.GetString("Of course! It is simple!"));

    /// <summary>
    /// This step and the next two rely on Lessons holding the row, the column and the box in that
    /// order, to agree with their texts.
    /// </summary>
    private Task RenderStep3() => Practise(_.GetString("Drag the figure and fill the line."), Lessons[0]);

    private Task RenderStep4() => Practise(_.GetString("Nice! Try again with vertical one."), Lessons[1]);

    private Task RenderStep5() => Practise(_.GetString("Good job! Now fill the square"), Lessons[2]);

    private Task RenderStep6() => Point(_.GetString("One more thing! Use BOOSTERS if you stuck."));

    private Task RenderStep7() => Point(_.GetString("Use Replace to get a new set of figures."), ui.BoostersLayout.ReplaceButton);

    private Task RenderStep8() => Point(_.GetString("Use Rotate to rotate any figure."), ui.BoostersLayout.RotateButton);

    private Task RenderStep9() => Point(_.GetString("Great! Now you know how to play!"));

    private Task RenderStep10() => Say(_.GetString("Beat my score and I'll make the appointment with Lord."));

    private async Task RenderStep11()
    {
        // Stored before the fade is awaited, so that leaving during the fade does not lose it.
        Storage.BlocksPuzzleTutorialComplete = true;
        blocksPuzzleManager.ClearBlocksInCells();
        await tutorialLayout.Hide();
        // Comes after the fade, since deactivating first would cut it off; it also triggers
        // OnDeactivated, which gives the controls back.
        SetActive(false);
    }

    private Task Say(string replica)
    {
        tutorialLayout.RenderOpponentReplica(replica);
        return tutorialLayout.NextTap();
    }

    private Task Point(string replica, Node? target = null)
    {
        // Without a target the list is empty, which closes both holes and dims the whole screen.
        tutorialLayout.Spotlight(target is null ? [] : [target.ScreenRect.Expanded(Look.Gap)]);
        return Say(replica);
    }

    private async Task Practise(string replica, int[] cells)
    {
        tutorialLayout.RenderOpponentReplica(replica);
        await Wait.NextFrame(Lifetime);

        var figure = blocksPuzzleManager.GetFigurePoint(FigureSlot);
        // Spans the shape from its first cell to its last, so the template has to list opposite
        // ends or corners there.
        var shape = Rect.Between(blocksPuzzleManager.GetCellPoint(cells[0]), blocksPuzzleManager.GetCellPoint(cells[^1]));
        // Fills the shape except for the centre, so that a single block placed there completes it.
        blocksPuzzleManager.PutBlocksInCells([.. cells.Except([CentreCell])], CentreCell);
        // The margin of 0.55 * 0.98, about 0.54 units, is slightly over half a cell, so the blocks
        // at the edge are lit whole.
        tutorialLayout.Spotlight(FigureArea, OnScreen(shape.Expanded(0.55f * Settings.CellSize)));

        // The hand ends where the pointer has to, since the figure is held above it.
        tutorialLayout.RenderHand(figure, blocksPuzzleManager.GetCellPoint(CentreCell) - Vector2.UnitY * Settings.FigureShift);
        // The step ends at the next completed clear, not at the drop, so the following lesson does
        // not fill the board while blocks are still being destroyed.
        await Observable.FromEvent(add => blocksPuzzleManager.OnDestroyBlocksCompleted += add, remove => blocksPuzzleManager.OnDestroyBlocksCompleted -= remove)
            .AsTaskOnNext(Lifetime);
    }

    private static Rect OnScreen(Rect world) => world.Transformed(Camera.Main!.WorldToScreenMatrix);
}
