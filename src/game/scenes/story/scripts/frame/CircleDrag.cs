namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The turning of circles about their own middles with one finger: a circle taken at a press turns by the angle that the finger
/// sweeps about its middle, from where it stood when taken. What a release does is the game's.
/// </summary>
/// <param name="circles">The circles that can be taken, the first of them winning where their hit areas overlap.</param>
/// <param name="turn">Sets a circle's turn, in degrees anticlockwise; by default its node's rotation.</param>
public sealed class CircleDrag(IReadOnlyList<Piece> circles, Action<Node, float>? turn = null)
{
    private readonly Action<Node, float> turn = turn ?? ((circle, degrees) => circle.Rotation = degrees);
    private float startAngle;
    private Vector2 startPoint;

    /// <summary>The circle under the finger, from its press to its release.</summary>
    public Piece? Touched { get; private set; }

    /// <summary>How near a turn is to upright, as |cos(θ/2)|: 1 upright, 0 half a turn away.</summary>
    public static float Closeness(float degrees) => float.Abs(float.Cos(float.DegreesToRadians(degrees) / 2));

    /// <summary>Takes the circle at a press, if there is one there.</summary>
    public Piece? Take(Vector2 point)
    {
        Touched = Piece.Under(point, circles);
        if (Touched is { } circle)
        {
            (startAngle, startPoint) = (circle.Node.Rotation, point);
        }

        return Touched;
    }

    /// <summary>Turns the circle taken by the sweep of the finger about its middle.</summary>
    public void Follow(Vector2 point)
    {
        if (Touched is not { } circle)
        {
            return;
        }

        var middle = circle.Node.WorldPosition;
        var swept = Angle(middle, point) - Angle(middle, startPoint);
        turn(circle.Node, startAngle + float.RadiansToDegrees(swept));
    }

    /// <summary>Lets the circle go, and says which it was.</summary>
    public Piece? Release()
    {
        var released = Touched;
        Touched = null;
        return released;
    }

    private static float Angle(Vector2 origin, Vector2 point) => float.Atan2(point.Y - origin.Y, point.X - origin.X);
}
