namespace Kestrova.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? AddComponent<T>();

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = true)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = true)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string descendantName) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == descendantName);

    /// <summary>Depth first, parents before their children. It is a snapshot: the tree may change meanwhile.</summary>
    public IReadOnlyList<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (includeInactive || node.IsActive)
            {
                found.Add(node);
                node.children.ForEach(Collect);
            }
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
