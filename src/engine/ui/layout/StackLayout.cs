namespace Kestrova.Engine;

/// <summary>Children side by side, left to right.</summary>
public sealed class RowLayout() : StackLayout(axis: 0);

/// <summary>Children one below another, top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(axis: 1);

/// <summary>Children in a line, each at its own size unless it is flexible or the line stretches it.</summary>
public abstract class StackLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    private int Across => 1 - axis;

    protected override void Arrange(List<Node> children)
    {
        // Widths come first, since the height of a wrapped text follows from its width.
        if (StretchesChildren)
        {
            children.ForEach(child => Resize(child, Across, (Node.Size - Padding.Total)[Across]));
        }

        var flex = children.Sum(child => child.Flex);
        var spare = Math.Max(0, (Node.Size - Padding.Total)[axis] - Length(children, child => child.Flex == 0));
        foreach (var child in children.Where(child => child.Flex > 0))
        {
            Resize(child, axis, spare * child.Flex / flex);
        }

        var content = Vector2.Zero;
        content[axis] = Length(children, _ => true);
        content[Across] = children.Select(child => child.Size[Across]).DefaultIfEmpty().Max();
        var room = FitTo(content);

        var offset = (room - content) * LeadingShare;
        foreach (var child in children)
        {
            offset[Across] = (room - child.Size)[Across] * LeadingShare[Across];
            Place(child, offset);
            offset[axis] += child.Size[axis] + Spacing;
        }
    }

    private static void Resize(Node child, int along, float length)
    {
        if (along == 0)
        {
            child.Width = length;
        }
        else
        {
            child.Height = length;
        }
    }

    private float Length(List<Node> children, Func<Node, bool> counts) =>
        children.Where(counts).Sum(child => child.Size[axis]) + Spacing * Math.Max(0, children.Count - 1);
}
