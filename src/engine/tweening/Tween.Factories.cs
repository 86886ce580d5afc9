namespace Kestrova.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens any value. Chain <see cref="For"/> to make it die with what it changes.</summary>
    public static Tween<float> Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, static (a, b, t) => a * (1 - t) + b * t, static (a, b) => a + b);

    public static Tween<int> Value(Func<int> get, Action<int> set, int to, float seconds) =>
        new(get, set, to, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => a + b);

    public static Tween<Vector2> Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp, Vector2.Add);

    public static Tween<Color> Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Color.Lerp, static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> show) => Value(static () => 0f, show, 1, seconds);

    /// <summary>A call after a delay, which can be killed or completed like any tween.</summary>
    public static Tween After(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Reveals a text from the left, while the rest of it flickers through random characters.</summary>
    public static Tween Scramble(Action<string> set, string to, float seconds, string characters = "0123456789") =>
        Progress(seconds, progress =>
        {
            var settled = (int)(progress * to.Length);
            set(string.Concat(to.Select((letter, i) => i < settled ? letter : characters[Chance.Range(0, characters.Length)])));
        });

    /// <summary>Kills the tweens made <see cref="For"/> a target; for a node, those of its components too.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in TweenRunner.Current.Of(target))
        {
            tween.Kill(complete);
        }
    }

    public static bool IsTweening(object target) => TweenRunner.Current.Of(target).Count > 0;
}
