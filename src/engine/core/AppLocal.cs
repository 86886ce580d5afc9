namespace Kestrova.Engine;

/// <summary>
/// A lazily made value of which each application has its own: what a static field would be, if a process ran only one game
/// and never restarted it. A disposable value is disposed when its application quits.
/// </summary>
public sealed class AppLocal<T>(Func<T> create)
{
    private readonly int slot = AppLocals.NewSlot();

    public T Value
    {
        get => Cell(App.Current.Locals).Value;
        set => App.Current.Locals.Put(slot, new Box(value));
    }

    private Box Cell(AppLocals locals) => (Box?)locals.Find(slot) ?? (Box)locals.Create(slot, NewBox);

    private Box NewBox() => new(create());

    private sealed class Box(T value) : IDisposable
    {
        public T Value { get; } = value;

        public void Dispose()
        {
            // A task holds nothing to free, and throws if it is disposed unfinished.
            if (Value is IDisposable disposable and not Task)
            {
                disposable.Dispose();
            }
        }
    }
}

internal sealed class AppLocals : IDisposable
{
    private static int slotCount;

    private readonly Lock gate = new();
    private readonly List<int> creationOrder = [];
    private IDisposable?[] cells = [];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public IDisposable? Find(int slot)
    {
        var current = cells;
        return slot < current.Length ? current[slot] : null;
    }

    public IDisposable Create(int slot, Func<IDisposable> create)
    {
        lock (gate)
        {
            return Find(slot) ?? Put(slot, create());
        }
    }

    public IDisposable Put(int slot, IDisposable cell)
    {
        lock (gate)
        {
            if (slot >= cells.Length)
            {
                Array.Resize(ref cells, slot + 64);
            }

            if (cells[slot] is null)
            {
                creationOrder.Add(slot);
            }

            return cells[slot] = cell;
        }
    }

    /// <summary>Newest first, since a value may use those that were made before it.</summary>
    public void Dispose()
    {
        for (var i = creationOrder.Count - 1; i >= 0; i--)
        {
            Guard.Run(cells[creationOrder[i]]!.Dispose);
        }
    }
}
