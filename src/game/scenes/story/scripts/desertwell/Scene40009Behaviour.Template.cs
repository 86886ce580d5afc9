namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene40009Behaviour
{
    private const float PrintMargin = 0.2f;

    // Low in the view, under the sandal prints, so that the lines about them leave them in sight.
    private const float BubbleY = -8.8f;

    // Zudarud's slippers from the chair towards the tents, the lady's narrow shoes beside the well, and the patched sandals down on the
    // camels' tracks near the dune, each pair a left and a right a stride apart.
    private static readonly (string Prop, float X, float Y, float Degrees)[] Footsteps =
    [
        ("desert-well/slipper-print", -3.3f, 3.1f, -62),
        ("desert-well/slipper-print", -2.1f, 2.2f, -58),
        ("desert-well/heel-print", 2.4f, 4.4f, 20),
        ("desert-well/heel-print", 3.5f, 3.6f, 26),
        ("desert-well/sandal-print", -0.9f, -1.6f, 8),
        ("desert-well/sandal-print", 0.5f, -3.1f, 12),
    ];

    private Node tapHint = null!;

    protected override Node Template()
    {
        footstepColliders.AddRange(Footsteps.Select((step, i) =>
            new Piece(step.Prop, PrintMargin).Named($"Footstep[{i}]").At(step.X, step.Y).Rotated(step.Degrees)));
        tapHint = new Node("tapHint").At(Footsteps[0].X, Footsteps[0].Y);
        PlaceBubble(BubbleY);
        return new Node("Sand").With([.. footstepColliders.Select(step => step.Node), tapHint]);
    }
}
