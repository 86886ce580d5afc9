using R3;

namespace Kestrova.Engine;

/// <summary>
/// The pointer, for everything that is not a control. In one frame the order is: the controls, then down, held, tap, up,
/// gesture.
/// </summary>
public static class Pointer
{
    public static Observable<Finger> Down => Source.Down;

    /// <summary>Every frame from the down to the one before the up.</summary>
    public static Observable<Finger> Held => Source.Held;

    /// <summary>A press that ended without a drag, over a control or not.</summary>
    public static Observable<Finger> Tap => Source.Tap;

    public static Observable<Finger> Up => Source.Up;

    /// <summary>Every frame from the down to the up, both included.</summary>
    public static Observable<Finger> Gesture => Source.Gesture;

    /// <summary>Each turn of the wheel is spread over a few frames, so that a zoom glides.</summary>
    public static Observable<Pinch> Pinching => Source.Pinching;

    /// <summary>What lifting the fingers is to a real pinch.</summary>
    public static Observable<Unit> PinchEnded => Source.PinchEnded;

    /// <summary>The finger of this frame; none while the button is up.</summary>
    public static Finger? Finger => Source.Finger;

    public static Vector2 Position => Source.Position;

    public static bool IsDown => Finger is { WentUp: false };

    public static bool WentDown => Finger is { WentDown: true };

    public static bool WentUp => Finger is { WentUp: true };

    /// <summary>The one switch for all controls. The streams here go on regardless.</summary>
    public static bool IsUiEnabled { get => Source.Ui.IsEnabled; set => Source.Ui.IsEnabled = value; }

    private static InputQueue Source => InputQueue.Current;

    /// <summary>The front-most node that takes the pointer at a point of the screen.</summary>
    public static Node? NodeAt(Vector2 screenPosition)
    {
        var list = DrawList.Build();
        return list.HitTest(screenPosition) is >= 0 and var index ? list.Items[index].Component.Node : null;
    }

    /// <summary>
    /// Of some nodes, the one in front that a press at its middle would reach; none when each is hidden or covered. This is how
    /// a key can stand in for a press of whatever the player sees on top.
    /// </summary>
    public static Node? FrontMost(IEnumerable<Node> nodes)
    {
        var list = DrawList.Build();
        (Node? Node, int Index) front = (null, -1);
        foreach (var node in nodes)
        {
            var index = list.HitTest(node.ScreenRect.Center);
            if (index > front.Index && list.Items[index].Component.Node.IsWithin(node))
            {
                front = (node, index);
            }
        }

        return front.Node;
    }

    /// <summary>
    /// Of some buttons, each counted as <see cref="FrontMost(IEnumerable{Node})"/> counts it, and of some layers, each counted by
    /// the front-most thing in it that shows and takes the pointer, the one in front; none when nothing of them shows. Between a
    /// layer and what lies inside it and is counted by the same thing, the inner one is in front, so that a layer that holds its
    /// own close button decides for it.
    /// </summary>
    public static Node? FrontMost(IEnumerable<Node> buttons, IEnumerable<Node> layers)
    {
        var list = DrawList.Build();
        var items = list.Items;
        (Node? Node, int Index, bool IsLayer) front = (null, -1, false);
        foreach (var button in buttons)
        {
            var index = list.HitTest(button.ScreenRect.Center);
            if (index > front.Index && items[index].Component.Node.IsWithin(button))
            {
                front = (button, index, false);
            }
        }

        foreach (var layer in layers)
        {
            var index = items.Length - 1;
            while (index >= 0 && !(items[index] is { TakesPointer: true, Alpha: > 0 } it && it.Component.Node.IsWithin(layer)))
            {
                index--;
            }

            var isInner = index == front.Index
                && front.Node is { } other
                && (front.IsLayer ? layer.IsWithin(other) : other.IsWithin(layer));
            if (index >= 0 && (index > front.Index || isInner))
            {
                front = (layer, index, true);
            }
        }

        return front.Node;
    }

    /// <summary>Raises a tap that no finger made, at the pointer's position. Controls do not get it.</summary>
    public static void RaiseTap() =>
        Source.Tap.OnNext(new() { ScreenPosition = Position, LastScreenPosition = Position, StartScreenPosition = Position });
}
