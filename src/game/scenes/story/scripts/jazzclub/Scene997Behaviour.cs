namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The power room under Källarjazz's stage: brass bars lie in a frame, each in its own groove, and block one another. The player
/// slides them with a finger, each stopping against the others and the frame, until the gold bar reaches the trip socket on the
/// right and the house goes dark. Only where the gold bar lies when the finger comes up counts.
/// </summary>
public sealed partial class Scene997Behaviour : MiniGameScene
{
    private readonly List<PuzzleKey> puzzleKeys = [];
    private readonly HashSet<Collider> frame = [];

    private bool isFirstTap;
    private PuzzleKey? currentPuzzleKey;
    private Node mainPuzzle = null!;

    /// <summary>The world x that the gold bar's middle must reach.</summary>
    public float WinPositionX { get; } = 2.2f;

    /// <summary>The bars, the gold one first.</summary>
    public IReadOnlyList<PuzzleKey> PuzzleKeys => puzzleKeys;

    /// <summary>The bars as the grid sees them now, each at the cell nearest to where it lies.</summary>
    public IReadOnlyList<KeyBar> Rack => [.. puzzleKeys.Select(key => key.Bar)];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        InitializeInteractive();
        await PlayReplicasAsync(0, 1);
        await RequestInteractionAsync();
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(2);
        await PlayCompleteRiddleLayoutAsync();
    }

    private void InitializeInteractive()
    {
        foreach (var key in puzzleKeys)
        {
            key.InitializeKey();
        }

        mainPuzzle = puzzleKeys[0].Collider.Node;
    }

    // The paid skip ends the game and closes its panel; the bars take no touch before the game starts or after it ends.
    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Slide the bars aside and bring the gold one to the socket"), () =>
    {
        PointAt(mainPuzzle);
        OnDown(OnFingerDown);
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    });

    private void OnFingerDown(Finger finger)
    {
        var point = finger.WorldPosition;
        if (puzzleKeys.FirstOrDefault(key => key.Collider.IsRunning && key.Collider.Contains(point)) is not { } key)
        {
            return;
        }

        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        currentPuzzleKey = key;
        key.OnKeyDown(point);
    }

    private void OnFingerSet(Finger finger) => currentPuzzleKey?.MoveKey(finger.WorldPosition, frame.Contains);

    private void OnFingerUp(Finger finger)
    {
        if (currentPuzzleKey is not { } key)
        {
            return;
        }

        currentPuzzleKey = null;
        if (key.OnKeyUp(frame.Contains))
        {
            PlayAudioClip(Clip("slide"));
        }

        CheckCompletion();
    }

    private void CheckCompletion()
    {
        if (mainPuzzle.WorldPosition.X >= WinPositionX)
        {
            Complete();
        }
    }

    private new void Complete()
    {
        foreach (var key in puzzleKeys)
        {
            key.Collider.Enabled = false;
        }

        PlayAudioClip(Clip("spark"));
        base.Complete();
    }

    /// <summary>
    /// One bar. Untouched it is fixed where it lies; held, it follows the finger along its groove as a body that the others stop,
    /// and let go it settles on the nearest cell that it can reach.
    /// </summary>
    public sealed class PuzzleKey(Collider keyCollider, int length, bool across, Vector2 firstCell)
    {
        private Node keyTransform = null!;
        private float deltaX;
        private float deltaY;
        private Vector2 heldFrom;

        public Collider Collider => keyCollider;

        /// <summary>Whether the finger is moving it.</summary>
        public bool IsHeld { get; private set; }

        /// <summary>Where it lies on the grid: the cell nearest to its end.</summary>
        public KeyBar Bar
        {
            get
            {
                var (column, row) = Along(keyTransform.WorldPosition);
                return new(column, row, length, across);
            }
        }

        /// <summary>The middle of the bar when its left or top end lies on a cell.</summary>
        public Vector2 Centre(int column, int row) => firstCell + new Vector2(
            (column + (across ? (length - 1) / 2f : 0)) * Cell, -(row + (across ? 0 : (length - 1) / 2f)) * Cell);

        public void InitializeKey()
        {
            keyTransform = keyCollider.Node;
            IsHeld = false;
        }

        public void OnKeyDown(Vector2 touchPosition)
        {
            IsHeld = true;
            heldFrom = keyTransform.WorldPosition;
            (deltaX, deltaY) = (touchPosition.X - keyTransform.WorldPosition.X, touchPosition.Y - keyTransform.WorldPosition.Y);
        }

        /// <summary>Moves towards the finger along its groove, as far as the others let it.</summary>
        public void MoveKey(Vector2 touchPosition, Func<Collider, bool> frame)
        {
            var step = new Vector2(touchPosition.X - deltaX, touchPosition.Y - deltaY) - keyTransform.WorldPosition;
            step = across ? step with { Y = 0 } : step with { X = 0 };
            keyTransform.WorldPosition += step * keyCollider.Sweep(step, frame);
        }

        /// <summary>Fixes it again, on a cell it can reach; true when it ends somewhere new.</summary>
        public bool OnKeyUp(Func<Collider, bool> frame)
        {
            IsHeld = false;
            var here = keyTransform.WorldPosition;
            var (column, row) = Along(here);
            var nearest = Centre(column, row);
            var other = across
                ? Centre(Math.Clamp(column + Math.Sign(here.X - nearest.X), 0, KeyRack.Size - length), row)
                : Centre(column, Math.Clamp(row - Math.Sign(here.Y - nearest.Y), 0, KeyRack.Size - length));
            foreach (var cell in (Vector2[])[nearest, other])
            {
                if (keyCollider.Sweep(cell - here, frame) >= 1)
                {
                    keyTransform.WorldPosition = cell;
                    break;
                }
            }

            return Vector2.Distance(keyTransform.WorldPosition, heldFrom) > Cell / 2;
        }

        private (int Column, int Row) Along(Vector2 centre)
        {
            var end = centre - firstCell + (across ? new Vector2(-(length - 1) / 2f * Cell, 0) : new Vector2(0, (length - 1) / 2f * Cell));
            var (column, row) = ((int)MathF.Round(end.X / Cell), (int)MathF.Round(-end.Y / Cell));
            return across ? (Math.Clamp(column, 0, KeyRack.Size - length), row) : (column, Math.Clamp(row, 0, KeyRack.Size - length));
        }
    }
}
