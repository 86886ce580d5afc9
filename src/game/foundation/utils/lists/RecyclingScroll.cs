namespace Kestrova.Tessaly.Utils;

/// <summary>
/// What the two recycling lists share: a few views that travel from cell to cell as the content scrolls. View k only ever
/// stands on the cells k, k + buffer, k + 2 buffers and so on, so a frame costs the same however long the list is.
/// A list builds its own masked scroll view: give it a size, and set its measures in the initialiser.
/// </summary>
public abstract class RecyclingScroll<TView> : Component, IDragHandler
    where TView : Component
{
    private readonly List<Vector2> anchors = [];
    private readonly List<TView> views = [];
    private readonly List<int> itemOfView = [];
    private IDisposable? snapTimer;
    private Tween? scrollTweener;
    private int itemCount;
    private int across = 1;

    public bool IsHorizontal { get; init; }

    /// <summary>Scales the cells, in the template's proportions, so that a line fills the width.</summary>
    public bool IsAutoSize { get; set; }

    /// <summary>Pads left and right so that one cell is centred.</summary>
    public bool IsAutoPadding { get; set; }

    /// <summary>Goes to the nearest cell half a second after a drag.</summary>
    public bool IsAutoSnapping { get; set; }

    public Insets Padding { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>How many lines at the start stay empty, for something else to stand in.</summary>
    public int SkipStartIdx { get; set; }

    /// <summary>An extra gap after the skipped lines.</summary>
    public float SkipStartPadding { get; set; }

    public ScrollView ScrollRect => Node.Get<ScrollView>()!;

    public Node Content => ScrollRect.Content!;

    /// <summary>The anchored position of every cell's centre, the skipped ones included.</summary>
    public IReadOnlyList<Vector2> Anchors => anchors;

    /// <summary>The buffer. A view is active exactly while it shows an item.</summary>
    public IReadOnlyList<TView> Views => views;

    protected int SkippedCells => across * SkipStartIdx;

    protected Vector2 CellSize { get; private set; }

    private int Axis => IsHorizontal ? 0 : 1;

    private float Pitch => (CellSize + Spacing)[Axis];

    public Vector2 GetAnchor(int idx) => anchors[idx];

    /// <summary>The first cell at exactly that position, or -1.</summary>
    public int ItemIdx(Vector2 position) => anchors.IndexOf(position);

    /// <summary>The view that shows an item now.</summary>
    public TView? ViewOf(int item) => itemOfView.IndexOf(item) is >= 0 and var index && views[index].Node.IsActive ? views[index] : null;

    public float GetAutoPadding(float width) => (Node.Width - width) / 2;

    /// <summary>Moves the views to the cells that are in sight, fills those that have just come, and hides the rest.</summary>
    public void Refill()
    {
        var windowStart = IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        var first = GetStartIdx(windowStart);
        for (var item = first; item < first + views.Count; item++)
        {
            var (slot, start) = (item % views.Count, CellStart(item));
            var view = views[slot];
            if (itemOfView[slot] != item)
            {
                view.Node.SetActive(false);
                (itemOfView[slot], view.Node.AnchoredPosition) = (item, anchors[item + SkippedCells]);
            }

            var isVisible = start < windowStart + Node.Size[Axis] && start + CellSize[Axis] > windowStart;
            if (isVisible && !view.Node.IsActive)
            {
                Fill(view, item);
            }

            view.Node.SetActive(isVisible);
        }
    }

    /// <summary>Fills the views that are in sight again, after their items have changed.</summary>
    public void RefillAll()
    {
        views.ForEach(view => view.Node.SetActive(false));
        Refill();
    }

    /// <summary>Takes the views away and forgets the layout.</summary>
    public virtual void Clear()
    {
        CancelScrolling();
        views.ForEach(Release);
        views.Clear();
        itemOfView.Clear();
        anchors.Clear();
        itemCount = 0;
    }

    void IDragHandler.OnDragPossible(Finger finger) => CancelScrolling();

    void IDragHandler.OnDragEnd(Finger finger) => SnapSoon();

    protected abstract void Fill(TView view, int item);

    protected abstract void Release(TView view);

    protected abstract void SnapTo(int anchorIdx);

    protected override Node Template()
    {
        var content = new Node("Content") { AnchorMin = IsHorizontal ? Anchor.BottomLeft : Anchor.TopLeft, Pivot = Anchor.TopLeft };
        content.AnchorMax = IsHorizontal ? Anchor.TopLeft : Anchor.TopRight;
        var scroll = new ScrollView { Content = content, Horizontal = IsHorizontal, Vertical = !IsHorizontal };
        scroll.Scrolled.Subscribe(_ => Refill());
        scroll.WheelEnded += SnapSoon;
        return new Node().Having(scroll, new Mask()).With(content);
    }

    /// <summary>Lays out the cells, and sizes the content to hold them.</summary>
    /// <param name="cellsAcross">Columns of a vertical list, rows of a horizontal one.</param>
    protected void LayOut(int count, int cellsAcross, Vector2 templateSize)
    {
        LayoutGroup.Flush();
        (itemCount, across) = (count, cellsAcross);
        var autoWidth = (Node.Width - Padding.Total.X - Spacing.X * (across - 1)) / across;
        CellSize = IsAutoSize ? templateSize * (autoWidth / templateSize.X) : templateSize;
        if (IsAutoPadding)
        {
            Padding = Padding with { Left = GetAutoPadding(CellSize.X), Right = GetAutoPadding(CellSize.X) };
        }

        var lines = (count + SkippedCells + across - 1) / across;
        for (var cell = 0; cell < lines * across; cell++)
        {
            var (line, place) = Math.DivRem(cell, across);
            var offset = new Vector2(Padding.Left, Padding.Top) + CellSize / 2;
            offset[Axis] += line * Pitch + (line >= SkipStartIdx ? SkipStartPadding : 0);
            offset[1 - Axis] += place * (CellSize + Spacing)[1 - Axis];
            anchors.Add(offset with { Y = -offset.Y });
        }

        var size = Vector2.Zero;
        size[Axis] = Padding.Total[Axis] + lines * Pitch - Spacing[Axis] + (count >= SkippedCells ? SkipStartPadding : 0);
        Content.SizeDelta = size;
    }

    /// <summary>As many views as can be in sight at once.</summary>
    protected int ViewsThatFit() => across * ((int)MathF.Ceiling(Node.Size[Axis] / CellSize[Axis]) + 1);

    /// <summary>Puts a view into the buffer, hidden until it is filled.</summary>
    protected void Adopt(TView view)
    {
        var node = Content.Add(view.Inactive()).Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.Size) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Center, CellSize);
        node.AnchoredPosition = anchors[views.Count + SkippedCells];
        itemOfView.Add(views.Count);
        views.Add(view);
    }

    /// <summary>How far the content has scrolled when a line stands where the first one began.</summary>
    protected float OffsetOfLine(int line) => line * Pitch + (line >= SkipStartIdx ? SkipStartPadding : 0);

    /// <param name="seconds">0 jumps.</param>
    protected void ScrollTo(float offset, float seconds, Ease ease)
    {
        CancelScrolling();
        ScrollRect.StopMovement();
        offset = Math.Clamp(offset, 0, Math.Max(0, (Content.Size - Node.Size)[Axis]));
        var target = IsHorizontal ? Content.AnchoredPosition.WithX(-offset) : Content.AnchoredPosition.WithY(offset);
        if (seconds > 0)
        {
            scrollTweener = Content.TweenAnchoredPosition(target, seconds).Ease(ease);
            return;
        }

        Content.AnchoredPosition = target;
        Refill();
    }

    protected void CancelScrolling()
    {
        snapTimer?.Dispose();
        scrollTweener?.Kill();
    }

    protected override void OnDestroyed() => CancelScrolling();

    /// <summary>The first item that has a view while the window begins there.</summary>
    private int GetStartIdx(float windowStart)
    {
        var firstLine = views.Count == 0 ? 0 : (int)MathF.Floor((windowStart - CellStart(0) - CellSize[Axis]) / Pitch) + 1;
        return Math.Clamp(firstLine * across, 0, Math.Max(0, itemCount - views.Count));
    }

    /// <summary>Where an item's cell begins, measured from the start of the content.</summary>
    private float CellStart(int item) => MathF.Abs(anchors[item + SkippedCells][Axis]) - CellSize[Axis] / 2;

    private void SnapSoon()
    {
        if (!IsAutoSnapping || anchors.Count == 0)
        {
            return;
        }

        CancelScrolling();
        snapTimer = Observable.Timer(TimeSpan.FromMilliseconds(LoopScrollExtensions.ScrollTime)).Subscribe(_ =>
        {
            var scrolled = IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
            SnapTo(across * Enumerable.Range(0, anchors.Count / across).MinBy(line => MathF.Abs(OffsetOfLine(line) - scrolled)));
        });
    }
}
