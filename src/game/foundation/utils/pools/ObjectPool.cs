namespace Kestrova.Tessaly.Utils;

/// <summary>Keeps returned objects, inactive, for the next rent.</summary>
public abstract class ObjectPool<T> : IDisposable
    where T : INodeOwner
{
    private readonly Queue<T> idle = [];
    private bool isDisposed;

    /// <summary>How many are waiting to be rented.</summary>
    public int Count => idle.Count;

    public T Rent()
    {
        var instance = idle.TryDequeue(out var kept) ? kept : CreateInstance();
        OnBeforeRent(instance);
        return instance;
    }

    public void Return(T instance)
    {
        OnBeforeReturn(instance);
        idle.Enqueue(instance);
    }

    /// <summary>Destroys the idle ones; those that are rented stay.</summary>
    public void Clear()
    {
        while (idle.TryDequeue(out var instance))
        {
            OnClear(instance);
        }
    }

    /// <summary>Makes one a frame until that many are idle.</summary>
    public async Task PreloadAsync(int count)
    {
        for (var made = 0; made < count && Count < count && !isDisposed; made++)
        {
            Return(CreateInstance());
            await Task.Yield();
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        Clear();
        GC.SuppressFinalize(this);
    }

    protected abstract T CreateInstance();

    protected virtual void OnBeforeRent(T instance) => instance.Node.SetActive(true);

    protected virtual void OnBeforeReturn(T instance) => instance.Node.SetActive(false);

    protected virtual void OnClear(T instance) => instance.Node.Destroy();
}
