namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The back door's lock box, open: a square board of copper tracks with fixed pieces, among them the red terminal where the current
/// comes in and the green lamp it has to reach, and empty holes where pieces were pulled out; the loose pieces lie in its cover. A piece
/// is dragged into a hole, tapped to turn it a quarter clockwise, and dragged out again; the drawn line shows how far the current gets.
/// The board stays live after the lamp lights, but it is judged only once: Ridoz has the door by then. Once the game is over the lid is
/// put away, with whatever is left in it, so that nothing is still asking to be laid; a laid piece still turns at a tap, and stays laid.
/// </summary>
public sealed partial class Scene990_2Behaviour : MiniGameScene
{
    /// <summary>World units between the middles of two neighbouring platforms.</summary>
    public const float CellSize = 2.2f;

    /// <summary>The largest squared distance at which a dropped piece snaps onto a platform.</summary>
    public const float StickAccuracy = 3.0f;

    private const float DropSeconds = 0.2f;
    private const float HomeSeconds = 0.4f;
    private const float TurnSeconds = 0.2f;
    private const int FirstLinesEnd = 4;

    private bool isInteractiveLock = true;
    private bool isBoardOn;
    private bool isLidAway;
    private RenderTransistor? movableTransistor;
    private Task firstLines = Task.CompletedTask;

    /// <summary>The board, row by row from the bottom.</summary>
    public Platform[][] Circuit { get; private set; } = [];

    /// <summary>Every loose piece, in the order of the stacks.</summary>
    public List<RenderTransistor> MovableTransistors { get; } = [];

    /// <summary>The pieces lying in each stack of the lid, by kind, in the order of the stacks.</summary>
    public Dictionary<string, List<RenderTransistor>> Inventory { get; } = [];

    /// <summary>Whether the board takes a touch now: built, and no piece turning.</summary>
    public bool IsBoardLive => isBoardOn && !isInteractiveLock;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await RequestInteractionAsync();
        PutLidAway();
        await PlayCompleteRiddleLayoutAsync();

        // The talk over the open box has its say before the door clicks.
        await firstLines.WaitAsync(Ended);
        await PlayReplicasFromIndexAsync(FirstLinesEnd + 1);
    }

    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Arrange the pieces to power Ridoz's home"), () =>
    {
        Initialize();
        isInteractiveLock = false;
        PointAt(MovableTransistors[0].Root);
        TryComplete();
    });

    private void Initialize()
    {
        var level = PuzzleData.Read(LevelText).Level;
        selector = new Selector(SelectorRoot);
        Circuit = CreatePlatforms(level.GetCircuit(), CircuitOrigin);
        RenderCircuit();
        RenderInventory(level.GetInventory());
        isBoardOn = true;

        // The board stays live for the rest of the scene, after the win as well.
        Pointer.Held.Where(IsOnBoard).Subscribe(OnFingerSet).AddTo(this);
        Pointer.Up.Subscribe(OnFingerUp).AddTo(this);
        Pointer.Tap.Where(IsOnBoard).Subscribe(OnFingerTap).AddTo(this);
        firstLines = PlayReplicasAsync(0, FirstLinesEnd);
    }

    private void OnFingerSet(Finger finger)
    {
        if (!IsBoardLive)
        {
            return;
        }

        // The frame a finger comes down on is no movement, however far the pointer was before it.
        if (movableTransistor is null && (finger.WentDown || finger.ScreenDelta.LengthSquared() <= 1 || !TryFindTransistor(finger.WorldPosition)))
        {
            return;
        }

        movableTransistor!.Root.KillTweens();
        movableTransistor.Root.LocalPosition = finger.WorldPosition - CircuitOrigin;
        UpdateSelector(finger.WorldPosition);
    }

    private void OnFingerUp(Finger finger)
    {
        if (!IsBoardLive || movableTransistor is not { } piece)
        {
            return;
        }

        movableTransistor = null;
        if (GetNearestPlatform(Circuit, finger.WorldPosition) is { } platform)
        {
            // A piece already in that hole goes back to its stack: nothing lies about outside the circuit.
            if (platform.Transistor is { } earlier && MovableTransistors.FirstOrDefault(other => other.Data == earlier) is { } displaced)
            {
                Inventory[displaced.Data.Id].Add(displaced);
            }

            platform.Transistor = piece.Data;
            piece.Root.DoMove(platform.WorldPosition, DropSeconds).Forget();
            PlayAudioClip(Clip("switch"));
        }
        else
        {
            Inventory[piece.Data.Id].Add(piece);
        }

        UpdateInventory();
        selector.SetActive(false);
        TryComplete();
    }

    private void OnFingerTap(Finger finger)
    {
        if (!IsBoardLive || movableTransistor is not null)
        {
            return;
        }

        if (MovableTransistors.FirstOrDefault(piece => piece.HasOverlap(finger.WorldPosition)) is not { } tapped || IsInStack(tapped))
        {
            return;
        }

        isInteractiveLock = true;
        PlayAudioClip(Clip("rotate"));
        tapped.Rotate(TurnSeconds).OnComplete(() =>
        {
            isInteractiveLock = false;
            TryComplete();
        }).Forget();
    }

    private void PutLidAway()
    {
        isLidAway = true;
        foreach (var cell in InventoryCells)
        {
            cell.Root.SetActive(false);
            cell.Count.Node.SetActive(false);
        }

        foreach (var piece in Inventory.Values.SelectMany(stack => stack))
        {
            piece.Root.SetActive(false);
        }
    }

    // Takes the first loose piece under the point, out of its stack or off its platform; none once the lid is put away.
    private bool TryFindTransistor(Vector2 point)
    {
        if (isLidAway || MovableTransistors.FirstOrDefault(piece => piece.HasOverlap(point)) is not { } piece)
        {
            return false;
        }

        movableTransistor = piece;
        HideHint();
        piece.Root.BringToFront();
        if (Inventory[piece.Data.Id].Remove(piece))
        {
            UpdateInventory();
        }

        if (Circuit.SelectMany(row => row).FirstOrDefault(platform => platform.Transistor == piece.Data) is { } platform)
        {
            platform.Transistor = null;
        }

        return true;
    }

    private bool IsInStack(RenderTransistor piece) => Inventory[piece.Data.Id].Contains(piece);

    private void TryComplete()
    {
        var path = CalculatePath(Circuit);
        UpdateLine(path);
        if (IsClosed(path) && IsGameRunning)
        {
            PlayAudioClip(Clip("spark"));
            PlayAudioClip(Clip("lock"));
            Lamp.Node.SetActive(true);
            Complete();
        }
    }

    private void UpdateSelector(Vector2 point)
    {
        if (GetNearestPlatform(Circuit, point) is { } platform && platform != selector.Platform)
        {
            selector.SetPlatform(platform, CircuitOrigin);
        }

        selector.SetActive(GetNearestPlatform(Circuit, point) is not null);
    }

    // Every stack's pieces slide home, each turned back as it came out of the lid, and each stack shows its count.
    private void UpdateInventory()
    {
        for (var i = 0; i < InventoryCells.Count; i++)
        {
            var (cell, pieces) = (InventoryCells[i], Inventory.ElementAt(i).Value);
            foreach (var piece in pieces)
            {
                piece.Root.KillTweens();
                piece.Root.TweenLocalPosition(cell.Root.LocalPosition, HomeSeconds).Forget();
                piece.Reset(TurnSeconds);
            }

            cell.Count.Text = $"{pieces.Count}";
        }
    }

    // A touch that begins on the task panel or a dialog is no move.
    private bool IsOnBoard(Finger finger) => Pointer.NodeAt(finger.StartScreenPosition) is not { } hit
        || (hit.IsWithin(Node) && hit.FindInParents<Riddles.InteractiveInfoBehaviour>() is null);
}
