using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    /// <summary>How well a greedy player likes a board: for what it clears, and then for how close its groups are to full.</summary>
    public static int Merit(Board board) =>
        1000 * board.FullTemplates().Count + Board.Templates.Sum(cells => (int)Math.Pow(cells.Count(board.IsFilled), 2));

    /// <summary>Follows the duel's tutorial, if it is running, until the real figures have come.</summary>
    public void LearnBlocks()
    {
        var duel = Find<BlocksPuzzleManager>();
        for (var steps = 0; BlocksPuzzleManager.IsTutorial; steps++)
        {
            Wait(0.7);
            if (SeesNode("TutorialTap"))
            {
                TapNode("TutorialTap");
            }
            else if (steps > 40 || !PlaceBlocks(duel, playsToWin: true))
            {
                throw Failure("The blocks tutorial is stuck.");
            }
        }

        Wait(0.7);
    }

    /// <summary>Plays the duel until it is decided; true when it is won.</summary>
    /// <param name="playsToWin">Takes the move that clears most and packs best; otherwise the very opposite.</param>
    public bool PlayBlocks(bool playsToWin = true)
    {
        UntilScene(SceneType.BlocksPuzzle);
        LearnBlocks();
        var duel = Find<BlocksPuzzleManager>();
        while (duel.PlayerScores < duel.MaxScores && PlaceBlocks(duel, playsToWin))
        {
            Wait(0.3);
        }

        return duel.PlayerScores >= duel.MaxScores;
    }

    /// <summary>Drags a figure so that its bottom-left position comes down on a cell.</summary>
    /// <param name="waits">Whether to sit out the landing and the clearing.</param>
    public void DragFigure(BlocksPuzzleManager duel, FigureActor figure, int anchor, int frames = 6, bool waits = true)
    {
        var held = duel.GetCellPoint(anchor) - figure.Shift - Vector2.UnitY * Settings.FigureShift;
        var from = figure.Node.ScreenPosition;

        // Up and back, since the pointer may have to end close to where it began.
        Press(from);
        MoveTo(from + new Vector2(0, 60), frames: 1);
        MoveTo(Camera.Main!.WorldToScreen(held), frames);
        Release();
        Until(() => !waits || !duel.IsBusy);
    }

    private bool PlaceBlocks(BlocksPuzzleManager duel, bool playsToWin)
    {
        var board = duel.Board;
        var moves =
            from figure in duel.Figures
            where figure.Active
            from anchor in Board.Cells
            let targets = board.Targets(figure.Data, anchor)
            where targets.Length > 0
            orderby Merit(board.With(targets)) * (playsToWin ? -1 : 1)
            select (figure, anchor);
        if (moves.FirstOrDefault() is not ({ } chosen, var cell))
        {
            return false;
        }

        DragFigure(duel, chosen, cell);
        return true;
    }
}
