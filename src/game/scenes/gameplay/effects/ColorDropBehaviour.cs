namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A drop of the fill booster, which flies along an arc to the shape that it will paint.</summary>
public sealed class ColorDropBehaviour : Trail
{
    private const float Duration = 0.75f;

    /// <summary>The ends are points of the world.</summary>
    public void Move(Vector2 origin, Vector2 target, Action complete)
    {
        var center = (origin + target) / 2 - new Vector2(0, Vector2.Distance(origin, target) / 2);
        Fly(0);
        Tween.Progress(Duration, Fly).Ease(Ease.Linear).OnComplete(complete).For(this).Forget();

        void Fly(float share) => Reach(Camera.Main?.WorldToScreen(center + Slerp(origin - center, target - center, share)) ?? default);
    }

    private static Vector2 Slerp(Vector2 from, Vector2 to, float share)
    {
        var start = MathF.Atan2(from.Y, from.X);
        var turn = MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - start, MathF.Tau);
        var (sin, cos) = MathF.SinCos(start + turn * share);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), share);
    }
}
