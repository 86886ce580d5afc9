namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene408Behaviour
{
    private const float LedgeY = 3f;
    private const float Spacing = 2.4f;

    // Along the rock from the left, as the screenplays of the grove stand them.
    private static readonly string[] Gods =
        ["statue-horse", "statue-triton", "statue-nymph-jug", "statue-apollo", "statue-nymph-towel", "statue-mercury", "statue-horse-right"];

    private const string Stranger = "statue-mercury";

    // A statue on its plinth, in the units of the place: the plinth's block, and the figure above it.
    private static readonly Vector2[] Outline =
        [new(-1.22f, -2.8f), new(1.22f, -2.8f), new(1.22f, -1.2f), new(0.95f, -1.2f), new(0.95f, 2.7f), new(-0.95f, 2.7f),
            new(-0.95f, -1.2f), new(-1.22f, -1.2f)];

    protected override Node Template()
    {
        PlaceBubble(-8.4f);
        var root = new Node();
        for (var i = 0; i < Gods.Length; i++)
        {
            var statue = new Piece("grove/" + Gods[i], new PolygonCollider(Outline))
                .Named(Gods[i] == Stranger ? TargetName : Gods[i]);
            statues.Add(statue);
            root.With(statue.At((i - (Gods.Length - 1) / 2f) * Spacing, LedgeY));
        }

        var target = Wanted.Node.LocalPosition;
        shine = Piece.Art("grove/statue-shine");
        shine.Alpha = 0;
        return root.With(
            shine.At(target),
            aim = new Node("Aim").At(target.X, target.Y - 1.8f),
            new BoxCollider(18, 6).Named("Pool and gravel").At(0, -6.2f));
    }
}
