namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>
/// Runs the duel on the board: hands out figures, follows the drag, places, clears and scores. It reports a win or a defeat
/// but has no end of its own; the popups cover it.
/// </summary>
public sealed partial class BlocksPuzzleManager : Component
{
    private const float SnapDistanceSquared = 0.5f;
    private const float LandingInterval = 0.04f;
    private const float ClearingInterval = 0.05f;
    private const float FlightTime = 0.5f;
    private const int TutorialSlot = 1;

    /// <summary>A level may have no figure that fits, and the replace booster must end all the same.</summary>
    private const int MostReplacements = 12;

    private CellActor[] cells = [];
    private FigureActor[] figures = [];
    private int[] highlightEmptyCells = [];
    private FigureConfigurator? figureConfigurator;
    private FigureActor? draggableFigure;
    private BlocksPool blocksPool = null!;
    private Raycaster raycaster = null!;
    private int runningMoves;

    public event Action? OnBeginDragFigure;

    public event Action<int>? OnScoresUpdated;

    /// <summary>True when a waiting figure fits nowhere.</summary>
    public event Action<bool>? OnMuteStateUpdated;

    public event Action? OnDestroyBlocksCompleted;

    public event Action? OnDefeatUpdated;

    public event Action? OnWinUpdated;

    public static bool IsTutorial => !PrefsStorage.Instance.BlocksPuzzleTutorialComplete;

    public string LevelId { get; private set; } = "";

    public string OpponentId { get; private set; } = "";

    public int PlayerScores { get; private set; }

    public int MaxScores { get; private set; }

    /// <summary>Where cleared blocks fly to.</summary>
    public Node? BlockTarget { get; set; }

    public Board Board => default(Board).With(Board.Cells.Where(cell => cells[cell].Filled));

    public IReadOnlyList<FigureActor> Figures => figures;

    /// <summary>Whether blocks are landing, clearing or being exchanged, so that no figure can be picked up.</summary>
    public bool IsBusy => runningMoves > 0;

    /// <summary>Whether no waiting figure fits anywhere, with the score still short of the target.</summary>
    public bool IsLost => PlayerScores < MaxScores && figures.All(figure => !figure.Active || figure.IsMuted);

    public Task StartGame(Level level)
    {
        InitializeGame(level);
        return BuildFigures();
    }

    public void InitializeGame(Level level)
    {
        if (figureConfigurator is not null)
        {
            return;
        }

        (LevelId, OpponentId, MaxScores, figureConfigurator) = (level.Id, level.OpponentId, level.Score, new(level));
        InitializeBlocks();
        InitializeCells();
        InitializeFigures();
    }

    /// <summary>Gives every slot a new figure, whether its last one was placed or not.</summary>
    public Task BuildFigures() => IsTutorial
        ? figures[TutorialSlot].Build(figureConfigurator!.GetFigure_1_1())
        : Task.WhenAll(figures.Select(figure => figure.Build(figureConfigurator!.GetFigure())));

    /// <summary>Waits for a move that is under way, whose end would otherwise take the booster away unused.</summary>
    public async Task SetBoosterState(FigureBoosterType type)
    {
        await Wait.Until(() => !IsBusy, Lifetime);
        if (type == FigureBoosterType.Rotation)
        {
            Array.ForEach(figures, figure => figure.SetBoosterState(type));
        }
        else if (type == FigureBoosterType.Replacement)
        {
            await AsMove(ReplaceFigures);
            ApplyDraggableFigures();
        }
    }

    /// <summary>Sets up a lesson: these cells are filled, the target is left open, and every other is switched off.</summary>
    public void PutBlocksInCells(int[] indexes, int targetIndex)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.NotUsed = index != targetIndex && !indexes.Contains(index);
            if (index != targetIndex)
            {
                cell.PutBlock();
            }
        }
    }

    /// <summary>Ends the lessons: every cell is usable again, and the real figures come.</summary>
    public void ClearBlocksInCells()
    {
        Array.ForEach(cells, cell => cell.NotUsed = false);
        AsMove(BuildFigures).Forget();
    }

    public Vector2 GetFigurePoint(int slot) => figures[slot].Node.WorldPosition;

    public Vector2 GetCellPoint(int cell) => cells[cell].Node.WorldPosition;

    protected override void OnFrame() => DragFigure();

    private static void PlaySound(Internal sound) => MonoAudioBehaviour.Instance.Play(sound);

    private static void ApplyBooster((FigureActor Figure, FigureBoosterType Type) booster) => booster.Figure.Rotate();

    private FigureActor CreateFigure(Vector2 point)
    {
        var figure = Node.Add(new FigureActor(point, blocksPool));
        figure.OnDragStatusUpdated += dragged => UpdateDragStatus(dragged).Forget();
        figure.OnBoosterApply += ApplyBooster;
        figure.OnRotationUpdated += UpdateRotation;
        return figure;
    }

    private void UpdateRotation() => UpdateMute();

    private void DragFigure()
    {
        if (draggableFigure is not { } figure || Camera.Main is not { } camera)
        {
            return;
        }

        figure.SetPoint(camera.ScreenToWorld(Pointer.Position) + Vector2.UnitY * Settings.FigureShift);
        HighlightCells(ProcessHighlightCells(figure));
        HighlightDestroyableBlocks();
    }

    /// <summary>The cells that the figure would take if it were dropped where it is; none if it would go back.</summary>
    private int[] ProcessHighlightCells(FigureActor figure)
    {
        var anchor = Board.Cells.MinBy(cell => Vector2.DistanceSquared(GetCellPoint(cell), figure.GetPoint()));
        var isNear = Vector2.DistanceSquared(GetCellPoint(anchor), figure.GetPoint()) < SnapDistanceSquared;
        var targets = isNear ? Board.Targets(figure.Data, anchor) : [];
        return targets.Any(cell => cells[cell].NotUsed) ? [] : targets;
    }

    private void HighlightCells(int[] targets)
    {
        ResetHighlightEmptyCells();
        highlightEmptyCells = targets;
        Array.ForEach(targets, cell => cells[cell].SetHighlight());
    }

    private void ResetHighlightEmptyCells()
    {
        Array.ForEach(highlightEmptyCells, cell => cells[cell].ResetHighlight());
        highlightEmptyCells = [];
    }

    private void HighlightDestroyableBlocks()
    {
        ResetHighlightDestroyableBlocks();
        foreach (var cell in Board.With(highlightEmptyCells).FullTemplates().SelectMany(template => template))
        {
            cells[cell].SetDestroyableBlock();
        }
    }

    private void ResetHighlightDestroyableBlocks() => Array.ForEach(cells, cell => cell.ResetDestroyableBlock());

    private async Task UpdateDragStatus(FigureActor? picked)
    {
        if (picked is not null)
        {
            draggableFigure = picked;
            picked.SetDraggingState();
            OnBeginDragFigure?.Invoke();
            return;
        }

        // The release may come in the same frame as the last movement, and must land where that ended.
        DragFigure();
        var (dropped, targets) = (draggableFigure!, highlightEmptyCells);
        draggableFigure = null;
        ResetHighlightEmptyCells();
        ResetHighlightDestroyableBlocks();
        PlaySound(Internal.BlocksPuzzleImpactHit);
        if (targets.Length == 0)
        {
            dropped.SetDefaultState(0);
        }
        else
        {
            await AsMove(() => Place(dropped, targets));
        }

        ApplyDraggableFigures();
    }

    private async Task AsMove(Func<Task> move)
    {
        raycaster.Enabled = ++runningMoves == 0;
        await move();
        Lifetime.ThrowIfCancellationRequested();
        raycaster.Enabled = --runningMoves == 0;
    }

    private async Task Place(FigureActor figure, int[] targets)
    {
        await PutFigureInCells(figure, targets);
        Lifetime.ThrowIfCancellationRequested();
        await TryDestroyBlocks();
        await TryRebuildFigures();
        ResetBoosterState();
    }

    private Task PutFigureInCells(FigureActor figure, int[] targets)
    {
        var landing = Task.WhenAll(targets.Select((cell, order) => cells[cell].PutBlock(figure.Blocks[order], order * LandingInterval)));
        figure.SetDisableState();
        return landing;
    }

    private Task TryRebuildFigures() => figures.Any(slot => slot.Active) ? Task.CompletedTask : BuildFigures();

    private void ResetBoosterState() => Array.ForEach(figures, slot => slot.ResetBoosterState());

    private async Task TryDestroyBlocks()
    {
        // Evaluated cell by cell, so that one which two full templates share is sent, and scored, once.
        List<Task> flights =
        [
            .. Board.FullTemplates().SelectMany(template => template
                .Where(cell => !cells[cell].IsDestroying)
                .Select((cell, order) => Score(cells[cell], order * ClearingInterval))),
        ];
        if (flights.Count > 0)
        {
            PlaySound(Internal.BlocksPuzzleBlocksDestroy);
            await Task.WhenAll(flights);
            OnDestroyBlocksCompleted?.Invoke();
        }

        if (PlayerScores >= MaxScores)
        {
            OnWinUpdated?.Invoke();
        }
    }

    private async Task Score(CellActor cell, float delay)
    {
        var target = BlockTarget is null ? Node.WorldPosition : Camera.Main!.ScreenToWorld(BlockTarget.ScreenPosition);
        await cell.DestroyBlock(target, FlightTime, delay);
        PlaySound(Internal.BlocksPuzzleScoreCounting);
        PlayerScores++;
        OnScoresUpdated?.Invoke(PlayerScores);
    }

    private async Task ReplaceFigures()
    {
        ResetBoosterState();
        for (var draws = 0; draws < MostReplacements; draws++)
        {
            await BuildFigures();
            Lifetime.ThrowIfCancellationRequested();
            if (UpdateMute())
            {
                return;
            }
        }
    }

    /// <summary>Greys the figures that fit nowhere; true while any other is left.</summary>
    private bool UpdateMute()
    {
        var waiting = figures.Where(figure => figure.Active).ToList();
        foreach (var figure in waiting)
        {
            figure.SetDefaultState(0);
            if (!IsDraggableFigure(figure))
            {
                figure.SetMuteState();
            }
        }

        OnMuteStateUpdated?.Invoke(waiting.Any(figure => figure.IsMuted));
        return waiting.Any(figure => !figure.IsMuted);
    }

    private bool IsDraggableFigure(FigureActor figure) => Board.HasRoomFor(figure.Data);

    private void ApplyDraggableFigures()
    {
        UpdateMute();
        if (IsLost)
        {
            OnDefeatUpdated?.Invoke();
        }
    }
}
