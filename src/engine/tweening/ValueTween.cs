namespace Kestrova.Engine;

/// <summary>A tween of one value. <see cref="From"/> and <see cref="Relative"/> come first in a chain.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private readonly Func<T, T, T> add;
    private Func<T> get;
    private Func<T, T, T>? aim;
    private T from;
    private T to;

    internal Tween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, Func<T, T, T> add)
        : base(seconds, Engine.Ease.OutQuad)
    {
        (this.get, this.set, this.blend, this.add) = (get, set, blend, add);
        from = this.to = to;
    }

    /// <summary>Sets the value now, and starts from there.</summary>
    public Tween<T> From(T start)
    {
        set(start);
        get = () => start;
        return this;
    }

    /// <summary>Takes the end value as a change to the start value.</summary>
    public Tween<T> Relative() => Aimed(add);

    /// <summary>Works the true end value out of the start value and the given end, once the start is known.</summary>
    internal Tween<T> Aimed(Func<T, T, T> findEnd)
    {
        aim = findEnd;
        return this;
    }

    internal Tween<T> Of(object target) => (Tween<T>)For(target);

    private protected override void Begin()
    {
        from = get();
        to = aim is null ? to : aim(from, to);
    }

    private protected override void Show(float progress, long pass) =>
        set(blend(from, to, LoopType == LoopType.Incremental ? progress + pass : progress));
}
