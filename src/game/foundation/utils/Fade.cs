using System.Runtime.CompilerServices;

namespace Kestrova.Tessaly.Utils;

/// <summary>
/// The standard way to show and hide a panel: its canvas group fades, and its node is switched. A node without a group is only
/// switched. A callback that the caller puts on a fade-out takes the place of the switching off.
/// </summary>
public static class Fade
{
    private const float Duration = 0.2f;

    private static readonly ConditionalWeakTable<CanvasGroup, FadeOut> FadeOuts = [];

    public static Tween In(CanvasGroup group)
    {
        // Left to run, the fade-out would switch the panel off as it came back. One that a caller waits for must still end.
        if (FadeOuts.TryGetValue(group, out var running) && running.Tween.CompletesWith(running.Hide))
        {
            running.Tween.Kill();
        }

        group.Node.SetActive(true);
        return group.TweenAlpha(1, Duration);
    }

    public static Tween Out(CanvasGroup group)
    {
        var earlier = FadeOuts.TryGetValue(group, out var running) && running.Tween.CompletesWith(running.Hide) ? running : null;
        earlier?.Tween.Kill();
        var fade = new FadeOut(group.TweenAlpha(0, Duration), () => group.Node.SetActive(false));
        FadeOuts.AddOrUpdate(group, fade);
        return fade.Tween.OnComplete(fade.Hide);
    }

    public static Tween? In(Node? node) => Switch(node, true, In);

    public static Tween? Out(Node? node) => Switch(node, false, Out);

    public static void In(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            In(node).Forget();
        }
    }

    public static void Out(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            Out(node).Forget();
        }
    }

    /// <summary>Fades a picture in from nothing.</summary>
    public static Tween In(Graphic image, float duration) => Sweep(image, 0, 1, duration);

    /// <summary>Fades a picture out from whole; its node stays active.</summary>
    public static Tween Out(Graphic image, float duration) => Sweep(image, 1, 0, duration);

    private static Tween? Switch(Node? node, bool isActive, Func<CanvasGroup, Tween> fade)
    {
        if (node?.Get<CanvasGroup>() is { } group)
        {
            return fade(group);
        }

        node?.SetActive(isActive);
        return null;
    }

    private static Tween Sweep(Graphic image, float from, float to, float duration)
    {
        image.Alpha = from;
        return image.TweenAlpha(to, duration);
    }

    private sealed record FadeOut(Tween Tween, Action Hide);
}
