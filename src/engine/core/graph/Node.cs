namespace Kestrova.Engine;

/// <summary>
/// An object of a scene: a name, children, components and a rectangle. A tree of nodes that is in no scene is inert, which
/// is what a template is until it is added to a live node.
/// </summary>
public sealed partial class Node(string? name = null) : INodeOwner
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private string defaultName = nameof(Node);
    private string? name = name;
    private LoadedScene? rootOf;

    Node INodeOwner.Node => this;

    /// <summary>Unless it is given one, a node that a component built is named after the component's class.</summary>
    public string Name
    {
        get => name ?? defaultName;
        set => name = value;
    }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public LoadedScene? Scene => Parent is null ? rootOf : Parent.Scene;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in a scene, with itself and all its ancestors switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn in front. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.NotifyChildrenChanged();
            }
        }
    }

    internal bool HasDefaultName => name is null;

    /// <summary>Switches the node; its components and its descendants' hear of it before this returns.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActive != isActive && !IsDestroyed)
        {
            IsActive = isActive;
            Parent?.NotifyChildrenChanged();
            RefreshActivity([this]);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a child (a node, or a component with the node that it builds) and returns it.</summary>
    public T Add<T>(T child)
        where T : INodeOwner
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Puts a component on this very node.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Moves the node under another one; with no parent it becomes a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");
        }

        if (parent is { IsDestroyed: true })
        {
            // A flow that outlived its screen: what it makes goes the way of the screen.
            DestroyNow();
            return;
        }

        var (position, scale, rotation, size) = (WorldPosition, WorldScale, WorldRotation, Size);
        Relink(parent, parent is null ? Scene : null);
        if (keepWorldPlacement)
        {
            (Size, WorldScale, WorldRotation, WorldPosition) = (size, scale, rotation, position);
        }

        RefreshActivity([this]);
    }

    /// <summary>Destroys the node and its descendants at the end of the frame.</summary>
    public void Destroy() => App.Current.Components.Condemn(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Everything is deactivated first, so that no callback meets a half-destroyed tree.
        IsDestroyed = true;
        RefreshActivity([this]);
        DestroySubtree();
        Relink(null, null);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Sets the flags of whole trees, then runs the callbacks that follow from them.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.PropagateActivity(affected);
        }

        affected.ForEach(static component => component.EnsureCreated());
        affected.ForEach(static component => component.Refresh());
    }

    internal void NameAfter(Component component) => defaultName = component.GetType().Name;

    internal void Attach(Component component) => components.Add(component);

    internal void Detach(Component component)
    {
        // A destroyed node keeps its list, so that late callers still find what they look for.
        if (!IsDestroyed)
        {
            components.Remove(component);
        }
    }

    internal void Relink(Node? parent, LoadedScene? scene)
    {
        var (oldParent, oldSize) = (Parent, Size);
        oldParent?.children.Remove(this);
        rootOf?.Unlist(this);
        (Parent, rootOf) = (parent, scene);
        parent?.children.Add(this);
        scene?.List(this);

        InvalidatePlacement();
        if (!IsDestroyed && Size != oldSize)
        {
            NotifyResized();
        }

        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private void PropagateActivity(List<Component> affected)
    {
        var isActive = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? rootOf is not null);
        if (isActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActive;
        foreach (var child in children)
        {
            child.PropagateActivity(affected);
        }

        affected.AddRange(components);
    }

    private void DestroySubtree()
    {
        IsDestroyed = true;

        // The owner of a template was attached last, and cleans up first, while what it built is still there.
        foreach (var component in Enumerable.Reverse(components.ToArray()))
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroySubtree();
        }
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count && !IsDestroyed; i++)
        {
            components[i].OnChildrenChanged();
        }
    }
}
