namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Across Tara's camp to Zudarud's tent, between guards who carry lamps: Tamsel and Dorran move one cell at a time, onto a white
/// cell beside them, and every step turns each guard a quarter turn, his lamp with him. A step that ends in a lamp's light is seen:
/// the pair go red and the walk starts again, the guards as they were. The door of Zudarud's tent, reached unseen, ends it. There is
/// no skip, and it is played whether riddles are on or off. The first step can only go down or left, out of the corner.
/// </summary>
public sealed partial class Scene40019Behaviour : MiniGameScene
{
    /// <summary>How far from the walkers a cell may lie to be offered; the cells are closer together than this.</summary>
    public const float Distance = 1;

    private const float MoveSeconds = 0.6f;
    private const float CaughtSeconds = 1;
    private static readonly Vector2 Up = new(0, 1);
    private static readonly Vector2 Down = new(0, -1);
    private static readonly Vector2 Left = new(-1, 0);
    private static readonly Vector2 Right = new(1, 0);
    private static readonly Color Caught = Color.Hex(0xE0404A);

    private readonly List<Cell> avaliablePoints = [];
    private readonly List<float> guardsStartRotation = [];
    private Vector2 playerStartPos;
    private bool isTurnAvaliable;
    private bool isGameOver;

    /// <summary>The cells that may be tapped now.</summary>
    public IReadOnlyList<Cell> Offered => avaliablePoints;

    /// <summary>Steps taken since the start or the last catch.</summary>
    public int Steps { get; private set; }

    /// <summary>Until the first step.</summary>
    public bool IsFirstTap { get; private set; } = true;

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns("wrong");
        PlayBackgroundAudioAtIndex(0);
        await RequestInteractionAsync();
        await PlayCompleteRiddleLayoutAsync();
        await PlayDelay(2);
    }

    private Task RequestInteractionAsync() => PlayGameAsync(
        _.GetString("Help Tamsel and Dorran get to Zudarud") + "\n" + _.GetString("Tap the white squares to move"),
        () =>
        {
            playerStartPos = Walkers.WorldPosition;
            guardsStartRotation.Clear();
            guardsStartRotation.AddRange(Guards.Select(guard => guard.Node.Rotation));
            isTurnAvaliable = true;
            CheckAvaliablePoints(Down);
            CheckAvaliablePoints(Left);
            PointAt(avaliablePoints[0].Node);
            OnTap(OnFingerTap);
        },
        withSkip: false);

    private void OnFingerTap(Finger finger)
    {
        if (!isTurnAvaliable || avaliablePoints.FirstOrDefault(cell => cell.Area.Contains(finger.WorldPosition)) is not { } chosen)
        {
            return;
        }

        if (IsFirstTap)
        {
            IsFirstTap = false;
            HideHint();
        }

        ResetAvaliablePoints();
        isTurnAvaliable = false;
        Steps++;
        var turns = MoveGuards();
        PlayAudioClip(Clip("footsteps"));
        Lock(async () =>
        {
            await PlayTween(Walkers.TweenWorldPosition(chosen.Node.WorldPosition, MoveSeconds));
            foreach (var turn in turns)
            {
                await PlayTween(turn);
            }

            await CheckGuardCollision();
        });
    }

    // Every cell that a short look from the walkers in one direction meets, but their own and any lamp's light.
    private void CheckAvaliablePoints(Vector2 direction)
    {
        var from = Walkers.WorldPosition;
        var areas = Cells.ToDictionary(cell => (Collider)cell.Area);
        var met = new HashSet<Collider>();
        while (Collider.Cast(from, direction, collider => areas.ContainsKey(collider) && !met.Contains(collider)) is { } hit
            && hit.Distance <= Distance)
        {
            met.Add(hit.Collider);
            var cell = areas[hit.Collider];
            if (Vector2.DistanceSquared(cell.Node.WorldPosition, from) > 1e-6f && !avaliablePoints.Contains(cell))
            {
                avaliablePoints.Add(cell);
                cell.Highlight.SetActive(true);
            }
        }
    }

    private void ResetAvaliablePoints()
    {
        foreach (var cell in avaliablePoints)
        {
            cell.Highlight.SetActive(false);
        }

        avaliablePoints.Clear();
    }

    private List<Tween> MoveGuards() =>
        [.. Guards.Select(guard => (Tween)guard.Node.TweenRotation(guard.Node.Rotation + 90, MoveSeconds))];

    private async Task CheckGuardCollision()
    {
        var at = Walkers.WorldPosition;
        if (Guards.Any(guard => guard.Contains(at)))
        {
            isGameOver = true;
            PlayAudioClip(Clip("wrong"));
            await Task.WhenAll(PlayerSprites.Select(sprite => PlayTween(sprite.TweenColor(Caught, CaughtSeconds))));
            await RestartGame();
            return;
        }

        TryToComplete();
        ResetNextTurn();
    }

    private void TryToComplete()
    {
        if (FinishPoint.Contains(Walkers.WorldPosition))
        {
            isTurnAvaliable = false;
            isGameOver = true;
            Complete();
        }
    }

    private void ResetNextTurn()
    {
        if (isGameOver)
        {
            return;
        }

        CheckAvaliablePoints(Up);
        CheckAvaliablePoints(Down);
        CheckAvaliablePoints(Left);
        CheckAvaliablePoints(Right);
        isTurnAvaliable = true;
    }

    private async Task RestartGame()
    {
        await ClockWait(1);
        Walkers.WorldPosition = playerStartPos;
        foreach (var sprite in PlayerSprites)
        {
            sprite.Color = Color.White;
        }

        for (var k = 0; k < Guards.Count; k++)
        {
            Guards[k].Node.Rotation = guardsStartRotation[k];
        }

        Steps = 0;
        isGameOver = false;
        ResetNextTurn();
    }
}
