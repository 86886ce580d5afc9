namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>A row of decor under a caption, which always describes the first of them. An empty group takes no room.</summary>
public sealed class DecorSelectionGroup : BehaviourBase
{
    private const float Gap = 24;
    private const int MostInView = 4;

    private readonly DecorSelectionGroupDescription description = new();
    private readonly List<DecorSelectionItem> items = [];
    private ScrollView scrollRect = null!;
    private EntitiesPool<DecorSelectionItem> itemsPool = null!;

    public event Action<InnerDecor>? OnClick;

    public IReadOnlyList<DecorSelectionItem> Items => items;

    public void Render(IReadOnlyList<InnerDecor> decors)
    {
        ReturnItems();
        SetActive(decors.Count > 0);
        foreach (var decor in decors)
        {
            var item = itemsPool.Rent();
            item.Node.BringToFront();
            item.Render(decor);
            items.Add(item);
        }

        Node.Width = scrollRect.Node.Width = Math.Min(decors.Count, MostInView) * (DecorSelectionItem.Width + Gap) + Gap;
        description.Render(decors.FirstOrDefault());

        // A group of one style can have a longer caption than it is wide; it must not reach over its neighbour's.
        LayoutGroup.Flush();
        description.Node.Scale = new(Math.Min(1, Node.Width / Math.Max(1, description.Node.Width)));
    }

    public void ReturnItems()
    {
        items.ForEach(itemsPool.Return);
        items.Clear();
    }

    protected override Node Template()
    {
        scrollRect = Look.ScrollRow(0, 310).At(Anchor.Bottom, 0, 0);
        itemsPool = new(() => new DecorSelectionItem(decor => OnClick?.Invoke(decor)), scrollRect.Content);
        return Look.Box(0, 384, description.At(Anchor.Top, 0, 0), scrollRect);
    }
}
