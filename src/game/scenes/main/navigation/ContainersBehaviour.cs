namespace Kestrova.Tessaly.Scenes.Main.Containers;

/// <summary>Tells where on the main screen a flying reward lands. It sits above all the <see cref="ContainerItem"/>s.</summary>
public sealed class ContainersBehaviour : DestroyableSingleton<ContainersBehaviour>
{
    private ContainerItem[]? containerItems;

    private static ContainerItem[] Items =>
        Instance is { } owner ? owner.containerItems ??= [.. owner.Node.FindAll<ContainerItem>()] : [];

    /// <summary>Boosters have no counter here, and land on the gallery's tab.</summary>
    public static Node? Get(CurrencyType type) => type is CurrencyType.Zooms or CurrencyType.Fills
        ? Get(NavigationType.Gallery)
        : Items.OfType<CurrencyContainerItem>().FirstOrDefault(item => item.Type == type)?.Container;

    public static Node? Get(NavigationType type) =>
        Items.OfType<NavigationContainerItem>().FirstOrDefault(item => item.Type == type)?.Container;
}

/// <summary>Marks its node as a place where rewards land.</summary>
public abstract class ContainerItem : Component
{
    public Node Container => Node;
}

public sealed class CurrencyContainerItem(CurrencyType type) : ContainerItem
{
    public CurrencyType Type => type;
}

public sealed class NavigationContainerItem(NavigationType type) : ContainerItem
{
    public NavigationType Type => type;
}
