namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A palette entry: the shapes of one colour that were unpainted when the picture opened, and their total weight.</summary>
public sealed record SimpleColorItem(Color Color, IReadOnlyList<ShapeLayout> Shapes)
{
    public int ShapePointsAmount { get; } = Shapes.Sum(shape => shape.FilledPixelsCount);

    public bool IsDone => Shapes.All(shape => shape.IsPainted);
}

/// <summary>The colours that are still to be painted, the one that covers most first.</summary>
public sealed class ColorPalette(IEnumerable<ShapeLayout> shapes)
{
    private readonly List<SimpleColorItem> items =
    [
        .. shapes
            .Where(shape => !shape.IsPainted)
            .GroupBy(shape => shape.Color, (color, group) => new SimpleColorItem(color, [.. group]))
            .OrderByDescending(item => item.ShapePointsAmount),
    ];

    public IReadOnlyList<SimpleColorItem> Items => items;

    public bool IsEmpty => items.Count == 0;

    public SimpleColorItem? Find(Color? color) => items.Find(item => item.Color == color);

    /// <summary>-1 for a colour that has left the palette.</summary>
    public int IndexOf(Color color) => items.FindIndex(item => item.Color == color);

    /// <returns>The entry that followed the removed one, or preceded it at the end; none when it was the only one.</returns>
    public SimpleColorItem? Remove(SimpleColorItem item)
    {
        var index = IndexOf(item.Color);
        items.RemoveAt(index);
        return FindClosestColor(index);
    }

    private SimpleColorItem? FindClosestColor(int index) => IsEmpty ? null : items[Math.Min(index, items.Count - 1)];
}
