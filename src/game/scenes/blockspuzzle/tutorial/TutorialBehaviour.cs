namespace Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

/// <summary>The first duel's lessons: a row, a column and a box, then the boosters. Its 27 points count.</summary>
public sealed class TutorialBehaviour(BlocksPuzzleManager blocksPuzzleManager, BlocksPuzzleUi ui) : BehaviourBase
{
    private const int CentreCell = 40;
    private const int FigureSlot = 1;

    private TutorialLayout tutorialLayout = null!;

    public void TryLaunch()
    {
        if (BlocksPuzzleManager.IsTutorial)
        {
            SetActive(true);
        }
    }

    protected override Node Template() => new Node().With(tutorialLayout = new TutorialLayout(() => ui.BlocksPuzzleLayout.OpponentSprite));

    protected override void OnStarted() => Teach().Forget();

    protected override void OnActivated()
    {
        blocksPuzzleManager.OnBeginDragFigure += tutorialLayout.HideHand;
        ui.SetInteractable(false);
    }

    protected override void OnDeactivated()
    {
        blocksPuzzleManager.OnBeginDragFigure -= tutorialLayout.HideHand;
        ui.SetInteractable(true);
        SharedEventSystem.Enabled = true;
    }

    private async Task Teach()
    {
        SharedEventSystem.Enabled = false;
        tutorialLayout.Spotlight(OnScreen(Rect.Around(blocksPuzzleManager.GetFigurePoint(FigureSlot), new(2 * Settings.CellSize))));
        tutorialLayout.RenderTamselReplica(_.GetString("I haven’t played this game before. Could you explain how to play?"));
        await tutorialLayout.NextTap();
        await Say(_.GetString("Of course! It is simple!"));

        // The templates through the centre cell: its row, its column, its box.
        var lessons = Board.Templates.Where(template => template.Contains(CentreCell)).ToList();
        await Practise(_.GetString("Drag the figure and fill the line."), lessons[0]);
        await Practise(_.GetString("Nice! Try again with vertical one."), lessons[1]);
        await Practise(_.GetString("Good job! Now fill the square"), lessons[2]);

        await Point(_.GetString("One more thing! Use BOOSTERS if you stuck."));
        await Point(_.GetString("Use Replace to get a new set of figures."), ui.BoostersLayout.ReplaceButton);
        await Point(_.GetString("Use Rotate to rotate any figure."), ui.BoostersLayout.RotateButton);
        await Point(_.GetString("Great! Now you know how to play!"));
        await Say(_.GetString("Beat my score and I'll make the appointment with Lord."));

        Storage.BlocksPuzzleTutorialComplete = true;
        blocksPuzzleManager.ClearBlocksInCells();
        await tutorialLayout.Hide();
        SetActive(false);
    }

    private Task Say(string replica)
    {
        tutorialLayout.RenderOpponentReplica(replica);
        return tutorialLayout.NextTap();
    }

    private Task Point(string replica, Node? target = null)
    {
        tutorialLayout.Spotlight(target is null ? [] : [target.ScreenRect.Expanded(Look.Gap)]);
        return Say(replica);
    }

    private async Task Practise(string replica, int[] cells)
    {
        tutorialLayout.RenderOpponentReplica(replica);
        await Wait.NextFrame(Lifetime);

        var figure = blocksPuzzleManager.GetFigurePoint(FigureSlot);
        var shape = Rect.Between(blocksPuzzleManager.GetCellPoint(cells[0]), blocksPuzzleManager.GetCellPoint(cells[^1]));
        blocksPuzzleManager.PutBlocksInCells([.. cells.Except([CentreCell])], CentreCell);
        tutorialLayout.Spotlight(OnScreen(Rect.Around(figure, new(2 * Settings.CellSize))), OnScreen(shape.Expanded(0.55f * Settings.CellSize)));

        // The hand ends where the pointer has to, since the figure is held above it.
        tutorialLayout.RenderHand(figure, blocksPuzzleManager.GetCellPoint(CentreCell) - Vector2.UnitY * Settings.FigureShift);
        await Observable.FromEvent(add => blocksPuzzleManager.OnDestroyBlocksCompleted += add, remove => blocksPuzzleManager.OnDestroyBlocksCompleted -= remove)
            .AsTaskOnNext(Lifetime);
    }

    private static Rect OnScreen(Rect world) => world.Transformed(Camera.Main!.WorldToScreenMatrix);
}
