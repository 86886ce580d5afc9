namespace Kestrova.Tessaly;

/// <summary>Tweens as tasks, and moves that are stepped by hand so that each axis can have a curve of its own.</summary>
public static class TweenerExtensions
{
    /// <summary>Takes the place of the tween's completion callback, and never ends if the tween is killed.</summary>
    public static Task ToTask(this Tween tweener)
    {
        var completed = new TaskCompletionSource();
        tweener.OnComplete(completed.SetResult).Forget();
        return completed.Task;
    }

    public static Task WhenAll(params Tween[] tweeners)
    {
        Array.ForEach(tweeners, tweener => tweener.Play());
        return Task.WhenAll(tweeners.Select(ToTask));
    }

    public static Task DoMove(this Node target, Vector2 endValue, float duration, Action? callback = null, AnimationCurves? curves = null) =>
        DoMove(() => target.WorldPosition, value => Living(target).WorldPosition = value, endValue, duration, callback, curves);

    public static Task DoLocalMove(this Node target, Vector2 endValue, float duration, Action? callback = null, AnimationCurves? curves = null) =>
        DoMove(() => target.LocalPosition, value => Living(target).LocalPosition = value, endValue, duration, callback, curves);

    public static Task DoAnchorMove(this Node target, Vector2 endValue, float duration, Action? callback = null, AnimationCurves? curves = null) =>
        DoMove(() => target.AnchoredPosition, value => Living(target).AnchoredPosition = value, endValue, duration, callback, curves);

    /// <summary>The curves multiply the coordinates, so where one is 0 its axis is at 0, not at its start.</summary>
    public static async Task DoMove(
        Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration, Action? callback = null, AnimationCurves? curves = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        curves ??= new();
        var (start, startTime) = (getter(), Clock.Elapsed);
        for (var fraction = 0f; fraction < 1;)
        {
            fraction = (float)(Clock.Elapsed - startTime).TotalSeconds / duration;
            setter(Vector2.Lerp(start, endValue, Scalar.Clamp01(fraction)) * new Vector2(curves.X.Evaluate(fraction), curves.Y.Evaluate(fraction)));
            await Task.Yield();
        }

        callback?.Invoke();
    }

    /// <summary>A move whose target has gone ends as cancelled, without its callback.</summary>
    private static Node Living(Node target) => target.IsDestroyed ? throw new OperationCanceledException() : target;
}

/// <summary>The factor of each axis over a move. The constant 1 gives a straight line.</summary>
public sealed record AnimationCurves
{
    public Curve X { get; init; } = Curve.Constant(1);

    public Curve Y { get; init; } = Curve.Constant(1);
}
