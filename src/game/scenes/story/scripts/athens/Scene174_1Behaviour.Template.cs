/*
 * Builds the board the balls roll on. BallMaze.Parse turns the two JSON lists into Maze, and
 * Template draws walls and holes from it, so the picture follows the data that decides the ball's
 * moves. Walls, holes and gate hang under gridParent, where NextBall also adds the balls, so their
 * local positions are maze coordinates.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene174_1Behaviour
{
    /// <summary>
    /// WallArt draws a length of one unit whatever the end points say, so a longer wall is listed
    /// in pieces, as the two from (6, 0) to (6, 2).
    /// </summary>
    private const string WallsJson = """
        [
          {"startPoint": {"x": 6, "y": 5}, "endPoint": {"x": 7, "y": 5}},
          {"startPoint": {"x": 6, "y": 1}, "endPoint": {"x": 6, "y": 2}},
          {"startPoint": {"x": 6, "y": 0}, "endPoint": {"x": 6, "y": 1}},
          {"startPoint": {"x": 5, "y": 4}, "endPoint": {"x": 6, "y": 4}},
          {"startPoint": {"x": 5, "y": 2}, "endPoint": {"x": 6, "y": 2}},
          {"startPoint": {"x": 4, "y": 6}, "endPoint": {"x": 5, "y": 6}},
          {"startPoint": {"x": 4, "y": 2}, "endPoint": {"x": 4, "y": 3}},
          {"startPoint": {"x": 3, "y": 1}, "endPoint": {"x": 3, "y": 2}},
          {"startPoint": {"x": 2, "y": 6}, "endPoint": {"x": 3, "y": 6}},
          {"startPoint": {"x": 2, "y": 5}, "endPoint": {"x": 2, "y": 6}},
          {"startPoint": {"x": 2, "y": 0}, "endPoint": {"x": 2, "y": 1}},
          {"startPoint": {"x": 1, "y": 1}, "endPoint": {"x": 1, "y": 2}},
          {"startPoint": {"x": 0, "y": 4}, "endPoint": {"x": 1, "y": 4}}
        ]
        """;

    /// <summary>
    /// Only the start point places the art: it names a cell, so (7, 5) is drawn at (7.5, 5.5).
    /// </summary>
    private const string HolesJson = """
        [
          {"startPoint": {"x": 7, "y": 5}, "endPoint": {"x": 7, "y": 6}},
          {"startPoint": {"x": 3, "y": 7}, "endPoint": {"x": 4, "y": 7}},
          {"startPoint": {"x": 2, "y": -1}, "endPoint": {"x": 3, "y": -1}}
        ]
        """;

    private const float WallThickness = 0.14f;
    private static readonly Color WallColor = Color.Hex(0xB5794E);

    private Node canvasObject = null!;
    private Node gridParent = null!;
    private Node gate = null!;

    protected override Node Template()
    {
        var half = BallMaze.GridLength / 2f;
        // Half the grid's length centres it; the extra 0.6 matches the offset of the board's
        // picture below, so the two must change together.
        gridParent = new Node().At(-half, -half + 0.6f).With(Maze.Walls.Select(WallArt)).With(Maze.Holes.Select(HoleArt));
        gate = new Panel(WallColor) { BlocksPointer = false }.Sized(WallThickness, 1).At(0, BallMaze.StartCell.Y + 0.5f).Node;
        gridParent.Add(gate);
        PlaceBubble(-9);
        return new Node().With(canvasObject = CloseUp.Of(CloseUp.Prop("labyrinth/board").At(0, 0.6f), gridParent).Inactive());
    }

    private static Node WallArt(Wall wall)
    {
        var middle = (wall.StartPoint.AsVector2() + wall.EndPoint.AsVector2()) / 2;
        // Half a thickness past each end fills the corner where two walls meet: (6, 5) to (7, 5)
        // becomes 1.14 by 0.14 around (6.5, 5).
        var (width, height) = wall.Direction.X > 0 ? (1 + WallThickness, WallThickness) : (WallThickness, 1 + WallThickness);
        return new Panel(WallColor, WallThickness / 2) { BlocksPointer = false }.Sized(width, height).At(middle.X, middle.Y).Node;
    }

    private static Node HoleArt(Hole hole)
    {
        var centre = CellCentre(hole.StartPoint.AsVector2());
        return Piece.Art("labyrinth/hole").Scaled(0.8f).At(centre.X, centre.Y).Node;
    }
}
