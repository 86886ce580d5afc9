namespace Kestrova.Engine;

/// <summary>A component whose node's rectangle takes the pointer. Events go to the nearest node, from the hit upwards, that handles them.</summary>
public interface IPointerTarget
{
    bool TakesPointer => true;

    /// <summary>Whether it is served while <see cref="Pointer.IsUiEnabled"/> is off.</summary>
    bool IgnoresUiSwitch => false;
}

public interface IPointerHandler : IPointerTarget
{
    void OnPointerDown(Finger finger)
    {
    }

    /// <summary>Answers every down, also when a drag takes the press away.</summary>
    void OnPointerUp(Finger finger)
    {
    }

    void OnPointerClick(Finger finger)
    {
    }
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Declining passes the drag on to the next handler up: a row inside a column of rows.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    /// <summary>The pointer went down on the node or on anything in it.</summary>
    void OnDragPossible(Finger finger)
    {
    }

    void OnDragStart(Finger finger)
    {
    }

    void OnDrag(Finger finger)
    {
    }

    void OnDragEnd(Finger finger)
    {
    }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="steps">Notches; positive is away from the player, which scrolls up.</param>
    void OnWheel(float steps);
}
