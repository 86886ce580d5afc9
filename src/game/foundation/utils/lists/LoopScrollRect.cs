namespace Kestrova.Tessaly.Utils;

/// <summary>A recycling list that makes its own buffer of views, and scrolls a cell to the start of the viewport.</summary>
/// <param name="prefab">Builds one item view, at its size.</param>
public class LoopScrollRect<T>(Func<LoopItem> prefab) : RecyclingScroll<LoopItem>
{
    private Action<string>? callback;

    /// <summary>The most views ever made, unless more than that are in sight at once.</summary>
    public int BufferSize { get; set; } = 4;

    /// <summary>Cells across the scrolling direction.</summary>
    public int ConstraintCount { get; set; } = 1;

    /// <summary>May be replaced by as many others; then refill.</summary>
    public IReadOnlyList<T> Items { get; set; } = [];

    /// <summary>Builds the list anew.</summary>
    /// <param name="callback">Handed to every view.</param>
    public void Initialize(IEnumerable<T>? items, Action<string>? callback = null)
    {
        Clear();
        (Items, this.callback) = ([.. items ?? []], callback);
        var first = prefab();
        LayOut(Items.Count, ConstraintCount, first.Node.Size);
        for (var i = 0; i < Math.Min(Items.Count, Math.Max(BufferSize, ViewsThatFit())); i++)
        {
            Adopt(i == 0 ? first : prefab());
        }

        if (IsRunning)
        {
            Refill();
        }
    }

    /// <param name="idx">Counts the skipped cells too when <paramref name="isAutoScroll"/> is set; else it is an item's index.</param>
    public void ScrollToCellHorizontal(int idx, bool isAutoScroll, bool isAnimation) => ScrollToCell(idx, isAutoScroll, isAnimation);

    /// <inheritdoc cref="ScrollToCellHorizontal"/>
    public void ScrollToCellVertical(int idx, bool isAutoScroll, bool isAnimation) => ScrollToCell(idx, isAutoScroll, isAnimation);

    public void AutoSnapping(int idx) => ScrollToCell(idx, isAutoScroll: true, isAnimation: true);

    // A list that was built while hidden has filled nothing yet, and its scroll view may see no change to report.
    protected override void OnActivated() => Refill();

    protected override void Fill(LoopItem view, int item) => view.Refresh(Items[item], callback);

    protected override void Release(LoopItem view) => view.Node.DestroyNow();

    protected override void SnapTo(int anchorIdx) => AutoSnapping(anchorIdx);

    private void ScrollToCell(int idx, bool isAutoScroll, bool isAnimation) => ScrollTo(
        OffsetOfLine((isAutoScroll ? idx : idx + SkippedCells) / ConstraintCount),
        isAnimation ? LoopScrollExtensions.ScrollTimeFloat : 0,
        Ease.OutBack);
}

/// <summary>A view of a <see cref="LoopScrollRect{T}"/>. It is filled while still inactive, so perhaps before its creation.</summary>
public abstract class LoopItem : Component
{
    public abstract void Refresh<T>(T item, Action<string>? callback);
}

public static class LoopScrollExtensions
{
    /// <summary>The length of every animated scroll, in milliseconds.</summary>
    public const int ScrollTime = 500;

    public const float ScrollTimeFloat = ScrollTime / 1000f;
}

public static class ScrollRectExtensions
{
    /// <summary>Brings something in the content to the top of the viewport, as far as the content's end allows.</summary>
    public static Tween SnapTo(this ScrollView scrollRect, Node target)
    {
        LayoutGroup.Flush();
        var content = scrollRect.Content!;
        var depth = content.Rect.Top - content.ToLocal(target.ToWorld(new(0, target.Rect.Top))).Y;
        return content.TweenAnchoredY(Math.Max(0, Math.Min(depth, content.Height - scrollRect.Viewport.Height)), 0.25f);
    }
}
