namespace Kestrova.Engine;

/// <summary>
/// Places the active children of its node, at the end of any frame in which they or the node changed. A child that is
/// stretched both ways (a background) or marked <see cref="Node.IgnoresLayout"/> is left alone.
/// </summary>
public abstract class LayoutGroup : Component
{
    private const int MaxPassesPerFlush = 20_000;

    private static readonly AppLocal<Queue<LayoutGroup>> Pending = new(() =>
    {
        App.Current.AddSystem(FramePhase.EndOfFrame, Flush);
        return [];
    });

    private readonly List<Node> items = [];
    private bool isQueued;
    private bool isArranging;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit in the room that they leave: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Makes the node as wide as its content.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>How often this group has been laid out.</summary>
    public int Passes { get; private set; }

    /// <summary>Lays out everything that is waiting, now, so that sizes and positions can be read.</summary>
    public static void Flush()
    {
        var pending = Pending.Value;
        for (var passes = 0; passes < MaxPassesPerFlush && pending.TryDequeue(out var group); passes++)
        {
            group.isQueued = false;
            if (!group.IsDestroyed && group.Enabled)
            {
                group.Arrange();
            }
        }
    }

    protected abstract void Arrange(List<Node> children);

    /// <summary>Fits the node to its content where asked, and returns the room inside the padding.</summary>
    protected Vector2 FitTo(Vector2 content)
    {
        if (FitsWidth)
        {
            Node.Width = content.X + Padding.Total.X;
        }

        if (FitsHeight)
        {
            Node.Height = content.Y + Padding.Total.Y;
        }

        return Node.Size - Padding.Total;
    }

    /// <summary>The share of the spare room that goes before the content, to its left and above it.</summary>
    protected Vector2 LeadingShare => new(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner at an offset, right and down, from the padded corner of the node.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var size = child.Size;
        var corner = new Vector2(Node.Rect.Left + Padding.Left + offset.X, Node.Rect.Top - Padding.Top - offset.Y - size.Y);
        child.LocalPosition = corner + size * child.Pivot;
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkDirty();
    }

    protected override void OnActivated() => MarkDirty();

    protected override void OnAttached() => MarkDirty();

    protected internal override void OnResized() => MarkDirty();

    protected internal override void OnChildrenChanged() => MarkDirty();

    private void MarkDirty()
    {
        if (!isQueued && !isArranging)
        {
            isQueued = true;
            Pending.Value.Enqueue(this);
        }
    }

    private void Arrange()
    {
        items.AddRange(Node.Children.Where(static child =>
            child is { IsActive: true, IgnoresLayout: false } && child.AnchorMax - child.AnchorMin is not { X: > 0, Y: > 0 }));
        isArranging = true;
        Arrange(items);
        isArranging = false;
        items.Clear();
        Passes++;
    }
}
