/*
 * Tracks one press from down to up and decides whether it becomes a click or a drag. InputQueue
 * calls Play once for each frame of a finger, and Wheel when a wheel event is played. Each event
 * climbs from the hit node to the nearest one with a fitting handler, and Send runs the handlers
 * there through Guard.
 */
namespace Kestrova.Engine;

/// <summary>Turns the finger into the presses, clicks and drags of the controls under it.</summary>
internal sealed class UiEvents
{
    /// <summary>
    /// The node hit at the down, kept until the drag threshold is passed; clearing it makes
    /// StartDrag run once a press.
    /// </summary>
    private Node? touched;
    private Node? pressed;
    private Node? dragged;

    public bool IsEnabled { get; set; } = true;

    public void Play(Finger finger, Node? hit)
    {
        if (finger.WentDown)
        {
            touched = hit;
            pressed = Nearest<IPointerHandler>(hit);
            Send<IPointerHandler>(pressed, handler => handler.OnPointerDown(finger));
            // All drag handlers up the tree are told, since the one that will accept is known only
            // once there is a direction.
            for (var node = Nearest<IDragHandler>(hit); node is not null; node = Nearest<IDragHandler>(node.Parent))
            {
                Send<IDragHandler>(node, handler => handler.OnDragPossible(finger));
            }
        }

        if (finger.HasDragged && touched is not null)
        {
            StartDrag(finger, touched);
            touched = null;
        }

        if (finger.ScreenDelta != default)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(finger));
        }

        if (finger.WentUp)
        {
            // Chosen before EndPress clears the pressed node. Releasing over a child still clicks,
            // as the search climbs to the same node; any accepted drag rules the click out.
            var clicked = dragged is null && pressed == Nearest<IPointerHandler>(hit) ? pressed : null;
            EndPress(finger);
            Send<IPointerHandler>(clicked, handler => handler.OnPointerClick(finger));
            Send<IDragHandler>(dragged, handler => handler.OnDragEnd(finger));
            touched = dragged = null;
        }
    }

    /// <summary>True when the wheel was over something that scrolls.</summary>
    public bool Wheel(Vector2 position, float steps)
    {
        var node = Nearest<IWheelHandler>(Pointer.NodeAt(position));
        Send<IWheelHandler>(node, handler => handler.OnWheel(steps));
        return node is not null;
    }

    private static IEnumerable<T> Handlers<T>(Node? node)
        where T : IPointerTarget =>
        node?.Components.Where(component => component.IsRunning).OfType<T>().Where(handler => handler.TakesPointer) ?? [];

    private static void Send<T>(Node? node, Action<T> call)
        where T : IPointerTarget
    {
        // The array is a snapshot, so a handler may change the node's components while it is being
        // called.
        foreach (var handler in Handlers<T>(node).ToArray())
        {
            Guard.Run(handler, call);
        }
    }

    private Node? Nearest<T>(Node? node)
        where T : IPointerTarget =>
        node is null || Handlers<T>(node).Any(handler => IsEnabled || handler.IgnoresUiSwitch) ? node : Nearest<T>(node.Parent);

    private void StartDrag(Finger finger, Node from)
    {
        dragged = Nearest<IDragHandler>(from);
        // One handler that declines is enough to pass the whole node over. If nobody accepts, the
        // press stays and can still click.
        while (dragged is not null && !Handlers<IDragHandler>(dragged).All(handler => handler.AcceptsDrag(finger.SwipeScreenDelta)))
        {
            dragged = Nearest<IDragHandler>(dragged.Parent);
        }

        // A node that is both pressed and dragged keeps its press until the release.
        if (dragged is not null && dragged != pressed)
        {
            EndPress(finger);
        }

        Send<IDragHandler>(dragged, handler => handler.OnDragStart(finger));
    }

    /// <summary>Reaches a handler that has been switched off meanwhile too, so that nothing stays pressed.</summary>
    private void EndPress(Finger finger)
    {
        foreach (var handler in pressed.IsAlive() ? pressed.Components.OfType<IPointerHandler>().ToArray() : [])
        {
            Guard.Run(finger, handler.OnPointerUp);
        }

        // Cleared so that the release after a drag does not send a second up.
        pressed = null;
    }
}
