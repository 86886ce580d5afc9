namespace Kestrova.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Whether a short last row is aligned by itself, rather than under the first columns.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width - Padding.Total.X + Spacing.X + 0.01f) / pitch.X));
        var rows = (children.Count + columns - 1) / columns;
        var content = Vector2.Max(default, new Vector2(columns, rows) * pitch - Spacing);
        var origin = (FitTo(content) - content) * LeadingShare;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var missing = AlignsLastRow && row == rows - 1 ? rows * columns - children.Count : 0;
            children[i].Size = CellSize;
            Place(children[i], origin + new Vector2(column + missing * LeadingShare.X, row) * pitch);
        }
    }
}
