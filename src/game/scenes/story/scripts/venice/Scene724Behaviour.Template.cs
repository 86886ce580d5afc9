namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene724Behaviour
{
    private const float TakenRise = 0.35f;

    // The tools lie on the bench in an order of their own: the board over it says which comes first.
    private static readonly (string Prop, float X, float Y, float Turn)[] Bench =
    [
        ("squero/pitch-brush", 3.1f, -5.4f, 12), ("squero/ruler", -3, -5.1f, -6), ("squero/clamp-key", 0.2f, -5.7f, 4),
    ];

    private Label riddleInfo = null!;

    /// <summary>The brush, the ruler and the key, by their numbers.</summary>
    public Piece[] Tools { get; private set; } = [];

    /// <summary>Where a touch is no mistake: the bench with the tools on it.</summary>
    public IReadOnlyList<Collider> CorrectArea { get; private set; } = [];

    protected override Node Template()
    {
        PlaceBubble(-9);
        Tools = [.. Bench.Select(tool => new Piece(tool.Prop, margin: 0.1f).Named(tool.Prop).At(tool.X, tool.Y).Rotated(tool.Turn).InOrder(2))];
        var bench = new BoxCollider(11, 4.4f).Named("Bench").At(0, -5.4f);
        CorrectArea = [bench];
        riddleInfo = Piece.Lettering(Look.Caption("", TextSize.Heading, 700, 90).Tinted(Palette.Ink)).At(0, -8.1f);
        riddleInfo.Node.SetActive(false);
        return new Node("Bench tools").With([.. Tools.Select(tool => tool.Node), bench.Node, riddleInfo.Node]);
    }
}
