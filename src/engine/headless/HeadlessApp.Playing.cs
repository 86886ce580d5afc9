using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kestrova.Engine;

// What a person at the window can do and see. Positions are screen pixels, y up.
public partial class HeadlessApp
{
    public const int ShotHeight = 1170;

    private Renderer? renderer;

    /// <summary>The texts that can be read now: on the screen, not faded out, and behind nothing that takes the pointer.</summary>
    public IReadOnlyList<VisibleText> Texts => Sight.Texts();

    /// <summary>Whether a visible text contains this one, in any case; line breaks count as spaces.</summary>
    public bool Sees(string text) => Sight.Find(text) is not null;

    /// <summary>Runs frames until a text is visible.</summary>
    public void Until(string text, double seconds = 30) => Until(() => Sees(text), seconds, $"\"{text}\"");

    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Taps a visible text, once it has come, holds still and the controls are on. An equal text wins over a longer one.</summary>
    public void Tap(string text, double seconds = 10) => TapWhenReady(() => Sight.Find(text), seconds, $"\"{text}\"");

    /// <summary>Taps a node once it can be reached, as <see cref="Tap(string, double)"/> does a text.</summary>
    public void Tap(Node node, double seconds = 10) => TapWhenReady(() => Sight.Reach(node), seconds, $"@{node.Name}");

    /// <summary>Taps the reachable node of that name.</summary>
    public void TapNode(string name, double seconds = 10) => TapWhenReady(() => Sight.Reach(name), seconds, $"@{name}");

    /// <summary>Whether a node of that name shows and is not covered.</summary>
    public bool SeesNode(string name) => Sight.Reach(name) is not null;

    /// <summary>Where <see cref="Tap(string, double)"/> would press, once it could; nothing is pressed.</summary>
    public Vector2 PointOf(string text, double seconds = 10) => ReadyPoint(() => Sight.Find(text), seconds, $"\"{text}\"");

    /// <summary>Where <see cref="TapNode"/> would press, once it could; nothing is pressed.</summary>
    public Vector2 PointOfNode(string name, double seconds = 10) => ReadyPoint(() => Sight.Reach(name), seconds, $"@{name}");

    public bool Sees(Node node) => Sight.Reach(node) is not null;

    /// <summary>
    /// Taps the place of a thing in the world, which need not be drawn, once it is on the screen and no bare cover lies over it
    /// to swallow the tap: the shutter, a dimmer, the back of a popup or a menu, that is whatever takes the pointer there and shares
    /// no branch with the thing below the root of its scene. A control in front takes the tap, unless the controls are off.
    /// </summary>
    public void TapAt(Node thing, double seconds = 10)
    {
        if (!TryUntil(() => IsOpenToTap(thing), seconds))
        {
            var cover = Pointer.NodeAt(thing.ScreenPosition) is { } front ? $"{PathOf(front)} lies over it" : "it is off the screen";
            throw Failure($"Waited {seconds} s in vain for a chance to tap the place of @{thing.Name}: {cover}.");
        }

        Tap(thing.ScreenPosition);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Press(Vector2 position)
    {
        InputQueue.Current.MoveTo(position);
        InputQueue.Current.Press();
        Step(2);
    }

    /// <summary>Moves in a straight line, over a number of frames.</summary>
    public void MoveTo(Vector2 position, int frames = 12)
    {
        var from = Pointer.Position;
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.Current.MoveTo(Vector2.Lerp(from, position, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        InputQueue.Current.Release();
        Step(2);
    }

    /// <param name="flings">Lets go while still moving, rather than after coming to rest.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool flings = false)
    {
        Press(from);
        MoveTo(to, frames);
        Step(flings ? 0 : 20);
        Release();
    }

    /// <summary>Turns the wheel, and waits until that has been carried out. Positive scrolls up, or zooms in.</summary>
    public void Wheel(Vector2 position, float steps)
    {
        InputQueue.Current.MoveTo(position);
        InputQueue.Current.Wheel(steps);
        Step(30);
    }

    public void Type(string text)
    {
        InputQueue.Current.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        InputQueue.Current.PressKey(key);
        Step();
    }

    public SKImage Snapshot() => (renderer ??= new()).Snapshot((int)MathF.Round(ShotHeight * Screen.Aspect), ShotHeight);

    /// <summary>Writes a screenshot as a PNG: 540 x 1170 at the reference shape.</summary>
    public void Shot(string file)
    {
        using var image = Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>An error that also tells what is on the screen and what was logged.</summary>
    public PlayFailedException Failure(string message) =>
        new(string.Join(
            Environment.NewLine,
            [message, $"On screen: {string.Join(" | ", Texts.Select(text => text.Text))}", .. Platform.Errors.TakeLast(3)]));

    // In its last frames a closing panel can no longer be seen, but it would still swallow the tap.
    private static bool IsFadingAway(Node? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Interactable: false, Alpha: < 0.1f } || IsFadingAway(node.Parent));

    // With the interface switched off, a tap is lost on a control and on a bare cover (an opening shutter) alike.
    private static bool TakesTap(Node? front) =>
        front is null || (!IsFadingAway(front) && (Pointer.IsUiEnabled || front.FindInParents<IPointerTarget>() is { IgnoresUiSwitch: true }));

    private static bool IsOpenToTap(Node thing)
    {
        var point = thing.ScreenPosition;
        if (!Screen.SafeArea.Contains(point))
        {
            return false;
        }

        var front = Pointer.NodeAt(point);
        return front is null || SharesBranch(front, thing)
            || (front.FindInParents<IPointerTarget>() is { } control && (Pointer.IsUiEnabled || control.IgnoresUiSwitch));
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : $"{node.Scene?.Name}:{node.Name}";

    // Whether the two meet below the root: a root holds a whole screen, its menus and covers as well as its world.
    private static bool SharesBranch(Node front, Node thing)
    {
        for (var branch = thing; branch.Parent is not null; branch = branch.Parent)
        {
            if (front.IsWithin(branch))
            {
                return true;
            }
        }

        return false;
    }

    private void TapWhenReady(Func<Vector2?> locate, double seconds, string what) => Tap(ReadyPoint(locate, seconds, what));

    private Vector2 ReadyPoint(Func<Vector2?> locate, double seconds, string what)
    {
        Vector2? last = null;
        var (framesSeen, point) = (0, Vector2.Zero);
        Until(IsReady, seconds, $"a chance to tap {what}");
        return point;

        bool IsReady()
        {
            var before = last;
            last = locate();
            (framesSeen, point) = last is { } found ? (framesSeen + 1, found) : (0, point);

            // Something that bobs for ever is tapped on the move, as a person would.
            var isStill = before is { } earlier && (Vector2.Distance(earlier, point) < 1 || framesSeen > Clock.FramesPerSecond);
            return last is not null && isStill && TakesTap(Pointer.NodeAt(point));
        }
    }
}

/// <summary>The game did not show, or do, what its player expected.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
