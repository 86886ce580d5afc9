namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A lock of circles, rings or discs, that the player turns each about its own middle with one finger, until they stand where the
/// lock wants them. The board is a level: its frame and its circles with the turns they start at. What a release does and when the
/// lock is open are the game's.
/// </summary>
public abstract class CircleTurningScene : MiniGameScene
{
    private CircleDrag drag = null!;

    /// <summary>The circles of the board, in the order of its level.</summary>
    public IReadOnlyList<Piece> Circles { get; private set; } = [];

    /// <summary>The middle of the board in the world.</summary>
    public Vector2 Middle { get; private set; }

    /// <summary>Builds the board of a level; the template returns it.</summary>
    protected Node Board(CircleLevel level)
    {
        Middle = level.Middle;
        Circles =
        [
            .. level.Circles.Select((circle, i) => new Piece(Piece.Art(circle.Prop), new CircleCollider(circle.Radius / 100))
                .Named(circle.Prop.Split('/')[^1]).At(circle.Offset).Rotated(circle.Turn).InOrder(level.Order + level.Circles.Count - i)),
        ];

        // Where the hit areas overlap, the smallest circle under the finger is the one taken.
        drag = new([.. Circles.OrderBy(circle => ((CircleCollider)circle.Area).Radius)]);
        var board = new Node("Circles").At(level.Middle).Scaled(level.Scale);
        if (level.Frame is { } frame)
        {
            board.With(Piece.Art(frame).Node.InOrder(level.Order));
        }

        return board.With(Circles);
    }

    /// <summary>Takes the circles' input while the game runs.</summary>
    protected void TakeCircles()
    {
        OnDown(finger =>
        {
            HideHint();
            if (drag.Take(finger.WorldPosition) is { } circle)
            {
                OnTaken(circle);
            }
        });
        OnHeld(finger => drag.Follow(finger.WorldPosition));
        OnUp(finger =>
        {
            if (drag.Release() is { } circle)
            {
                OnReleased(circle);
            }
        });
    }

    /// <summary>A circle has been taken by the finger.</summary>
    protected virtual void OnTaken(Piece circle)
    {
    }

    /// <summary>A circle has been let go where the finger left it.</summary>
    protected abstract void OnReleased(Piece circle);
}

/// <summary>A circle of a level.</summary>
/// <param name="Prop">Its drawing.</param>
/// <param name="Radius">The radius of its hit area, in the drawing's pixels.</param>
/// <param name="Turn">The turn it starts at, in degrees anticlockwise from upright.</param>
/// <param name="Offset">Its middle on the board; all share the board's middle by default.</param>
public sealed record CircleOnBoard(string Prop, float Radius, float Turn, Vector2 Offset = default);

/// <summary>A board of circles.</summary>
/// <param name="Middle">Where the board stands in the world.</param>
/// <param name="Scale">Its scale.</param>
/// <param name="Frame">The drawing that the circles turn in, if any.</param>
/// <param name="Circles">Its circles, in the order that the game counts them.</param>
/// <param name="Order">The drawing order of the frame; the circles are drawn over it.</param>
public sealed record CircleLevel(Vector2 Middle, float Scale, string? Frame, IReadOnlyList<CircleOnBoard> Circles, int Order = 11);
