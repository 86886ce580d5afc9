namespace Kestrova.Tessaly.Utils;

/// <summary>
/// A recycling grid whose views come from a pool. It centres the cell that it scrolls to, and empties itself when it is
/// deactivated: initialise it again after that.
/// </summary>
/// <typeparam name="T">An item.</typeparam>
/// <typeparam name="V">What a view reports when it is clicked.</typeparam>
/// <typeparam name="U">A view.</typeparam>
public class SimpleScroll<T, V, U>(Func<U> prefab) : RecyclingScroll<U>
    where U : SimpleScrollItem<T, V>
{
    private IReadOnlyList<T> data = [];
    private Action<V>? click;
    private Vector2? templateSize;

    public int PhoneConstraintCount { get; set; } = 2;

    public int TabletConstraintCount { get; set; } = 3;

    public bool IsScrollable => Views.Count > 0;

    private int ConstraintCount => RichEngine.IsTablet() ? TabletConstraintCount : PhoneConstraintCount;

    private EntitiesPool<U> ItemsPool => field ??= new(() => prefab().Inactive(), Content);

    public void Initialize(IEnumerable<T>? data, Action<V>? click, int idx = 0)
    {
        Clear();
        (this.data, this.click) = ([.. data ?? []], click);
        if (this.data.Count > 0)
        {
            BuildLayout();
            ScrollToCell(Math.Clamp(idx, 0, this.data.Count - 1), isAutoScroll: false, isAnimation: false);
        }
    }

    /// <param name="idx">On a vertical grid, or with <paramref name="isAutoScroll"/>, it counts the skipped cells too.</param>
    public void ScrollToCell(int idx, bool isAutoScroll, bool isAnimation, float animationTime = LoopScrollExtensions.ScrollTimeFloat)
    {
        if (IsHorizontal)
        {
            var line = (isAutoScroll ? idx : idx + SkippedCells) / ConstraintCount;
            ScrollTo(OffsetOfLine(line), isAnimation ? LoopScrollExtensions.ScrollTimeFloat : 0, Ease.OutBack);
        }
        else if (idx >= 0 && idx < Anchors.Count)
        {
            ScrollTo(-Anchors[idx].Y - Node.Height / 2, isAnimation ? animationTime : 0, Ease.OutCubic);
        }
    }

    protected override void Fill(U view, int item) => view.Initialize(data[item], click);

    protected override void Release(U view) => ItemsPool.Return(view);

    protected override void SnapTo(int anchorIdx) => ScrollToCell(anchorIdx, isAutoScroll: true, isAnimation: true);

    protected override void OnCreated() => Screen.Resized.Where(_ => IsAutoSize && IsScrollable).Subscribe(_ => Refit()).AddTo(this);

    protected override void OnDeactivated() => Clear();

    /// <summary>Sizes the cells for a new width, and stays at the same place in the list.</summary>
    private void Refit()
    {
        var share = Content.AnchoredPosition.Y / Content.Height;
        Clear();
        BuildLayout();
        ScrollTo(share * Content.Height, 0, Ease.Linear);
    }

    private void BuildLayout()
    {
        LayOut(data.Count, ConstraintCount, templateSize ??= prefab().Node.Size);
        for (var i = Math.Min(data.Count, ViewsThatFit()); i > 0; i--)
        {
            Adopt(ItemsPool.Rent());
        }
    }
}

/// <summary>A view of a <see cref="SimpleScroll{T, V, U}"/>. It is filled while inactive, and then shown.</summary>
public abstract class SimpleScrollItem<T, V> : Component
{
    public bool Active => Node.IsActive;

    public abstract void Initialize(T data, Action<V>? click);

    public void SetActive(bool active) => Node.SetActive(active);
}
