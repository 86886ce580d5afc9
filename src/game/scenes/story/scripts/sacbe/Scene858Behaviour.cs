namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Helen's crate of tiles: the picture of the door of faces, cut into six tiles in a frame with a free row. A swipe that starts on a
/// tile slides it one cell, if that cell is free, or shakes it. A tile at home sparkles; when every tile is home, the picture is
/// restored. The undo button takes back the last slides one by one, and each slide it takes back is counted like any other.
/// </summary>
public sealed class Scene858Behaviour : MiniGameScene
{
    public const float SwipeSensitiveDistance = 50;
    public const float MoveDuration = 0.25f;
    public const float CellSize = 2.7f;

    private const float HomeDistance = 0.5f;
    private const float ReferenceWidth = 1125;
    private const float TileArt = 4.6f;
    private const float TileScale = 2.6f / TileArt;
    private const float FrameScale = 0.97f;
    private const float PunchSeconds = 0.7f;
    private const float ButtonFadeSeconds = 0.4f;
    private const float InactiveAlpha = 0.3f;

    // Where each tile starts, by its home: none is at home, and three cells are free.
    private static readonly ((int X, int Y) Home, (int X, int Y) Start)[] Shuffle =
    [
        ((0, 1), (1, -1)), ((1, 1), (0, 0)), ((2, 1), (2, 0)),
        ((0, 0), (1, 1)), ((1, 0), (2, -1)), ((2, 0), (0, 1)),
    ];

    private readonly Stack<(Piece Tile, Vector2 Direction)> moveHistory = new(30);
    private readonly List<Piece> tiles = [];
    private readonly List<BoxCollider> borders = [];
    private Node cellParent = null!;
    private Node board = null!;
    private Node moveHint = null!;
    private CanvasGroup reverseGroup = null!;
    private bool isSwiping;
    private bool isLock;
    private Tween? tweener;
    private Label lettering = null!;

    /// <summary>The tiles, each named by its home cell, "(x,y)".</summary>
    public IReadOnlyList<Piece> Tiles => tiles;

    public RichButton ReverseButton { get; private set; } = null!;

    /// <summary>Where a press is no wrong one: the frame and what lies in it. No slide ever asks it what stands in a cell.</summary>
    public IReadOnlyList<Collider> CorrectArea { get; private set; } = [];

    public bool IsSliding => isLock;

    /// <summary>The cells of the frame: three across, and three down from row 1 to row -1.</summary>
    public static bool IsInFrame(int x, int y) => x is >= 0 and <= 2 && y is >= -1 and <= 1;

    /// <summary>A tile's home cell, read from its name "(x,y)".</summary>
    public static (int X, int Y) HomeOf(string name)
    {
        var parts = name[1..^1].Split(',');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The main axis of a swipe; a swipe exactly on a diagonal is vertical.</summary>
    public static Vector2 GetSwipeDirection(Vector2 swipeDelta)
    {
        var n = Vector2.Normalize(swipeDelta);
        return MathF.Abs(n.X) > MathF.Abs(n.Y) ? new(n.X >= 0 ? 1 : -1, 0) : new(0, n.Y >= 0 ? 1 : -1);
    }

    /// <summary>The cell that a tile stands in now.</summary>
    public (int X, int Y) CellOf(Piece tile) =>
        ((int)MathF.Round(tile.Node.LocalPosition.X / CellSize), (int)MathF.Round(tile.Node.LocalPosition.Y / CellSize));

    public bool IsHome(Piece tile)
    {
        var (x, y) = HomeOf(tile.Node.Name);
        return Vector2.Distance(tile.Node.LocalPosition, new Vector2(x, y) * CellSize) < HomeDistance;
    }

    protected override Node Template()
    {
        PlaceBubble(7.6f);
        cellParent = new Node("Cells").At(-CellSize, 0.6f);
        foreach (var (home, start) in Shuffle)
        {
            var tile = new Piece($"expedition/tile-{home.X}-{home.Y}").Named($"({home.X},{home.Y})");
            tiles.Add(tile);
            cellParent.With(tile.At(start.X * CellSize, start.Y * CellSize).Scaled(TileScale).With(Sparkle().Node));
        }

        // The frame's four sides stop every slide, and a swipe that starts on one moves nothing.
        var (width, height) = (3 * CellSize, 3 * CellSize);
        var frame = new Node("Frame").At(0, 0.6f).With(
            Piece.Art("expedition/tile-frame").Node.Scaled(FrameScale),
            Lettering(),
            Border(0, (height / 2) + 0.4f, width + 1.6f, 0.8f),
            Border(0, (-height / 2) - 0.4f, width + 1.6f, 0.8f),
            Border((-width / 2) - 0.4f, 0, 0.8f, height),
            Border((width / 2) + 0.4f, 0, 0.8f, height));
        var area = new BoxCollider(width + 1.6f, height + 1.6f);
        CorrectArea = [area];
        moveHint = Look.Screen(Look.Note(_.GetString("Swipe a tile to slide it"), 900, 70).At(Anchor.Bottom, 0, 330)).Inactive();
        ReverseButton = Look.Button(Palette.Violet, _.GetString("Undo"), 420, 130).Named("Undo").Having(reverseGroup = new CanvasGroup { Alpha = InactiveAlpha });
        ReverseButton.Interactable = false;
        board = CloseUp.Of(new Node("Area").Having(area).At(0, 0.6f), frame, cellParent).Inactive();
        return new Node().With(board, moveHint, Look.Screen(ReverseButton.Node.At(Anchor.Bottom, 0, 140)).Inactive().Named("Undo bar"));
    }

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns("knock");
        PlayBackgroundAudioAtIndex(0);
        lettering.Text = LineText(0);
        board.SetActive(true);
        var undoBar = ReverseButton.Node.Parent!;
        undoBar.SetActive(true);

        // There is no switch for this one: the picture is the way on.
        await PlayGameAsync(_.GetString("Restore the picture"), () =>
        {
            OnClick(ReverseButton, ReverseLast);
            OnDown(OnFingerDown);
            OnHeld(finger => OnFingerSet(finger).Forget());
            OnUp(_ => isSwiping = false);
            moveHint.SetActive(true);
            Hint(tiles[0].Node);
            TryComplete();
        });
        undoBar.SetActive(false);
        moveHint.SetActive(false);
        await PlayCompleteRiddleLayoutAsync();

        // They talk over the restored picture.
        await PlayReplicasFromIndexAsync(1);
    }

    private static ParticleSystem Sparkle() => new()
    {
        Sprite = Shapes.Sparkle,
        Color = Palette.Sunlight,
        Rate = 6,
        Area = new(TileArt, TileArt),
        Speed = (0.2f, 0.9f),
        Life = (0.7f, 1.3f),
        ParticleSize = (0.5f, 1.1f),
        EndScale = 0.1f,
    };

    private Node Border(float x, float y, float width, float height)
    {
        var border = new BoxCollider(width, height);
        borders.Add(border);
        return new Node("Border").Having(border).At(x, y);
    }

    // Helen's words on the frame, burnt into the wood below the free row.
    private Node Lettering()
    {
        lettering = Piece.Lettering(Look.Note("", 800, 60));
        lettering.Color = Palette.Paper;
        return lettering.Node.At(0, (-1.5f * CellSize) - 0.3f);
    }

    private void OnFingerDown(Finger finger)
    {
        if (!finger.IsOverUi && !CorrectArea.Any(area => area.Contains(finger.WorldPosition)))
        {
            PlayIncorrectTapEffect();
        }
    }

    private async Task OnFingerSet(Finger finger)
    {
        if (isLock || isSwiping)
        {
            return;
        }

        var delta = finger.SwipeScreenDelta * (ReferenceWidth / Screen.Size.X);
        isSwiping = delta.Length() >= SwipeSensitiveDistance;
        if (!isSwiping)
        {
            return;
        }

        tweener?.Complete();
        var start = Camera.Main!.ScreenToWorld(finger.StartScreenPosition);
        if (tiles.FirstOrDefault(tile => tile.Area.Contains(start)) is not { } tile || borders.Any(border => border.Contains(start)))
        {
            return;
        }

        moveHint.SetActive(false);
        HideHint();
        var d = GetSwipeDirection(delta);
        var (x, y) = CellOf(tile);
        var (nx, ny) = (x + (int)d.X, y + (int)d.Y);
        if (!IsInFrame(nx, ny) || tiles.Any(other => other != tile && CellOf(other) == (nx, ny)))
        {
            tweener = tile.Node.TweenPunch(d * 0.1f, PunchSeconds, 10, 1);
            tweener.Forget();
            PlayAudioClip(Clip("knock"));
            return;
        }

        await Move(tile, d);
        moveHistory.Push((tile, d));
        SetReverseButtonStatus(true);
        TryComplete();
    }

    private async Task Move(Piece tile, Vector2 direction)
    {
        isLock = true;
        try
        {
            PlayAudioClip(Clip("slide"));
            await PlayTween(tile.Node.TweenLocalPosition(tile.Node.LocalPosition + (direction * CellSize), MoveDuration).Ease(Ease.InSine));
        }
        finally
        {
            isLock = false;
        }
    }

    // The slide that takes a move back ends like any other: with the tiles counted again.
    private void ReverseLast()
    {
        if (isLock || isSwiping || moveHistory.Count == 0)
        {
            return;
        }

        var (tile, d) = moveHistory.Pop();
        if (moveHistory.Count == 0)
        {
            SetReverseButtonStatus(false);
        }

        Undo().Forget();

        async Task Undo()
        {
            await Move(tile, -d);
            TryComplete();
        }
    }

    private void SetReverseButtonStatus(bool isActive)
    {
        reverseGroup.TweenAlpha(isActive ? 1 : InactiveAlpha, ButtonFadeSeconds).Forget();
        ReverseButton.Interactable = isActive;
    }

    private void TryComplete()
    {
        var isRestored = true;
        foreach (var tile in tiles)
        {
            var sparkle = tile.Node.Children.Select(child => child.Get<ParticleSystem>()).First(system => system is not null)!;
            if (IsHome(tile))
            {
                if (!sparkle.IsEmitting)
                {
                    sparkle.Play();
                }
            }
            else
            {
                sparkle.Stop();
                isRestored = false;
            }
        }

        if (isRestored && IsGameRunning)
        {
            Complete();
        }
    }
}
