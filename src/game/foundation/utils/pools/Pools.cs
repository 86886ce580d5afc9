namespace Kestrova.Tessaly.Utils;

/// <summary>Copies of a template under one parent; with no parent they are roots of the active scene.</summary>
public class ComponentPool<T>(Func<T> prefab, Node? parent) : ObjectPool<T>
    where T : INodeOwner
{
    protected override T CreateInstance() => parent is null ? prefab().Spawn() : parent.Add(prefab());
}

/// <summary>A pool for things whose scale gets animated: each comes back at scale 1.</summary>
public class EntitiesPool<T>(Func<T> entity, Node? parent) : ComponentPool<T>(entity, parent)
    where T : INodeOwner
{
    public T Rent(Vector2 position)
    {
        var instance = Rent();
        instance.Node.WorldPosition = position;
        return instance;
    }

    protected override void OnBeforeRent(T instance)
    {
        base.OnBeforeRent(instance);
        instance.Node.Scale = Vector2.One;
    }
}

public sealed class RectPool(Func<Node> prefab, Node hierarchyParent) : EntitiesPool<Node>(prefab, hierarchyParent);

public sealed class ImagePool(Func<Image> prefab, Node hierarchyParent) : EntitiesPool<Image>(prefab, hierarchyParent);

/// <summary>A pool that remembers what it has rented out.</summary>
public sealed class ComponentPoolWithJournal<T>
    where T : INodeOwner
{
    private readonly List<T> active = [];
    private readonly ComponentPool<T> pool;

    public ComponentPoolWithJournal(Func<T> prefab, Node parent, int preloadCount)
    {
        pool = new(prefab, parent);
        pool.PreloadAsync(preloadCount).Forget();
    }

    public IReadOnlyList<T> Active => active;

    public T Rent()
    {
        active.Add(pool.Rent());
        return active[^1];
    }

    public void Return(T instance)
    {
        active.Remove(instance);
        pool.Return(instance);
    }

    public T? Find(Predicate<T> filter) => active.Find(filter);

    public void Clear() => pool.Clear();
}
