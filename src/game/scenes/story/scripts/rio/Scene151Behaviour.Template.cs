/*
 * Builds the node tree for the mango throw: the arc's line, a target box on the head, the arc's
 * end, and the arm that carries the mango. Aim and UpdateLine read and move these nodes, so
 * Template has to run before them.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene151Behaviour
{
    private static readonly Color successSelection = Palette.Leaf;
    private static readonly Color failureSelection = Palette.Coral.WithAlpha(0.8f);

    private readonly LineRenderer lineRenderer = new() { Width = 0.14f };
    private BoxCollider aimRect = null!;
    /// <summary>
    /// A child of the arm, so tilting the arm moves the arc's start as well.
    /// </summary>
    private Node startPosition = null!;
    /// <summary>
    /// Starts at the top of the range that Aim allows, 2.4 above the head.
    /// </summary>
    private Node endPosition = null!;
    private Node rotatableObject = null!;

    protected override Node Template()
    {
        PlaceBubble(-8);

        // The head of the one person on the stage, whose own position is his middle.
        var head = Stage.Cast[0].Node.WorldPosition + new Vector2(0, 3.6f);
        return new Node().With(
            new Node().Having(lineRenderer),
            new Node().At(head).Having(aimRect = new BoxCollider(new Vector2(1.6f, 1.5f))).Named("Target"),
            endPosition = new Node().At(head + new Vector2(0, maxOffset)).Named("End"),
            rotatableObject = new Node().At(-4.4f, 2.4f).Named("Arm").With(
                startPosition = new Node().At(0.3f, 0.2f).With(Piece.Art("mango").Scaled(0.7f))));
    }
}
