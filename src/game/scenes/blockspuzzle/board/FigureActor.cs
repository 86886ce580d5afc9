namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>One of the three slots under the board, and the figure that waits in it or is being dragged from it.</summary>
public sealed class FigureActor(Vector2 originPoint, BlocksPool blocksPool) : Component, IDownRaycastable
{
    private const float DefaultScale = 0.6f;
    private const float AnimationScale = 0.85f;
    private const float DraggingScale = 1;
    private const float MoveTime = 0.2f;
    private const float DragStartPixels = 5;

    /// <summary>At rest the three hit boxes touch, so that even a single block is easy to pick up.</summary>
    private const float HitBoxSide = 3 * Settings.CellSize / DefaultScale;

    private readonly List<BlockActor> blocks = [];
    private readonly CompositeDisposable touch = [];
    private BoxCollider boxCollider = null!;
    private Node boosterRenderer = null!;
    private Tween? scaleTweener;
    private FigureBoosterType boosterType;
    private bool isClicked;
    private bool isDragging;

    /// <summary>The figure when its drag begins, none when it ends.</summary>
    public event Action<FigureActor?>? OnDragStatusUpdated;

    public event Action<(FigureActor Figure, FigureBoosterType Type)>? OnBoosterApply;

    public event Action? OnRotationUpdated;

    public Figure Data { get; private set; } = new([[0]], mirror: false, rotation: false);

    /// <summary>In the order of <see cref="Figure.Positions"/>, which is also that of the cells that they go to.</summary>
    public IReadOnlyList<BlockActor> Blocks => blocks;

    public bool Active => Node.IsActive;

    public bool IsMuted { get; private set; }

    /// <summary>From the figure's middle to its bottom-left position.</summary>
    public Vector2 Shift => new Vector2(Data.ColumnsCount - 1, Data.RowsCount - 1) * (-Settings.CellSize / 2);

    /// <summary>Where the figure's bottom-left position is, whether that holds a block or not.</summary>
    public Vector2 GetPoint() => Node.WorldPosition + Shift;

    public void SetPoint(Vector2 point) => Node.WorldPosition = point;

    /// <summary>An empty slot is filled before this returns; a full one first shrinks its figure away.</summary>
    public async Task Build(Figure data)
    {
        var isFresh = blocks.Count == 0;
        if (!isFresh)
        {
            scaleTweener?.Kill();
            await Tween.Sequence()
                .Append(this.TweenScale(AnimationScale, MoveTime / 2).Ease(Ease.OutBack))
                .Append(this.TweenScale(0, MoveTime / 2).Ease(Ease.Linear));
            blocks.ForEach(blocksPool.Return);
            blocks.Clear();
        }

        (Data, Node.Scale) = (data, Vector2.Zero);
        blocks.AddRange(data.Positions.Select(_ => BuildBlock()));
        Arrange((block, position) => block.Node.LocalPosition = position);
        SetDefaultState(isFresh ? MoveTime : 0);
    }

    public void Rotate()
    {
        Data = Data.GetRotatedCopy();
        blocks.Reverse();
        Arrange((block, position) => block.TweenLocalPosition(position, MoveTime).Ease(Ease.Linear).Forget());
        OnRotationUpdated?.Invoke();
    }

    public void SetDefaultState(float scaleDelay)
    {
        blocks.ForEach(block => block.SetFigureState());
        IsMuted = false;
        SetActiveCollider(true);
        SetDefaultPoint();
        Node.SetActive(true);
        SetDefaultScale(scaleDelay);
        SetActiveBoosterRenderer(true);
    }

    public void SetDraggingState()
    {
        foreach (var block in blocks)
        {
            // A turn that is still under way must not go on moving a block that has been put down.
            block.KillTweens(complete: true);
            block.SetDraggingState();
        }

        SetActiveCollider(false);
        SetDraggingScale();
        SetActiveBoosterRenderer(false);
    }

    public void SetMuteState()
    {
        blocks.ForEach(block => block.SetMuteState());
        IsMuted = true;
        SetActiveCollider(boosterType == FigureBoosterType.Rotation);
    }

    /// <summary>The blocks belong to cells now; the slot waits, hidden, for its next figure.</summary>
    public void SetDisableState()
    {
        blocks.Clear();
        SetDefaultPoint();
        Node.SetActive(false);
    }

    public void SetBoosterState(FigureBoosterType type)
    {
        boosterType = type;
        SetActiveBoosterRenderer(true);
        boxCollider.Enabled |= type == FigureBoosterType.Rotation;
    }

    public void ResetBoosterState() => SetBoosterState(FigureBoosterType.None);

    void IDownRaycastable.OnDownRaycast() => isClicked = true;

    protected override Node Template() =>
        new Node().Inactive().Having(boxCollider = new BoxCollider(HitBoxSide, HitBoxSide)).With(
            boosterRenderer = new SpriteRenderer(BlocksPuzzleAssets.GetBoosterSprite(FigureBoosterType.Rotation)) { Color = Palette.Gold }
                .Having(new RotatorActor { Duration = 3 })
                .Scaled(1.5f)
                .InOrder(Settings.DragFigureLayer)
                .Inactive());

    // In one frame the pointer reports tap, up, gesture: a tap turns the figure before the release forgets the press.
    protected override void OnActivated()
    {
        Pointer.Tap.Where(_ => isClicked && !isDragging && boosterType != FigureBoosterType.None)
            .Subscribe(_ => OnBoosterApply?.Invoke((this, boosterType)))
            .AddTo(touch);
        Pointer.Up.Subscribe(_ => Release()).AddTo(touch);
        Pointer.Gesture.Where(finger => isClicked && !isDragging && !IsMuted && finger.ScreenDelta.Length() >= DragStartPixels)
            .Subscribe(_ =>
            {
                isDragging = true;
                OnDragStatusUpdated?.Invoke(this);
            })
            .AddTo(touch);
    }

    protected override void OnDeactivated()
    {
        touch.Clear();
        scaleTweener?.Kill();
    }

    private void Release()
    {
        var wasDragging = isDragging;
        (isClicked, isDragging) = (false, false);
        if (wasDragging)
        {
            OnDragStatusUpdated?.Invoke(null);
        }
    }

    private void Arrange(Action<BlockActor, Vector2> place)
    {
        foreach (var (index, (row, column)) in Data.Positions.Index())
        {
            blocks[index].SetFigureState(Settings.DefaultFigureLayer - index);
            place(blocks[index], Shift + new Vector2(column, row) * Settings.CellSize);
        }
    }

    private BlockActor BuildBlock() => blocksPool.Rent(Node);

    private void SetActiveCollider(bool isOn) => boxCollider.Enabled = isOn;

    private void SetActiveBoosterRenderer(bool isOn) => boosterRenderer.SetActive(isOn && boosterType == FigureBoosterType.Rotation);

    private void SetDefaultPoint() => SetPoint(originPoint);

    private void SetDefaultScale(float delay) => SetScale(DefaultScale, delay);

    private void SetDraggingScale() => SetScale(DraggingScale, 0);

    private void SetScale(float scale, float delay)
    {
        scaleTweener?.Kill();
        scaleTweener = this.TweenScale(scale, MoveTime).Delay(delay).Ease(Ease.OutBack);
    }
}
