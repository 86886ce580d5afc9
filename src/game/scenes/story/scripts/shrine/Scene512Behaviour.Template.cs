namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene512Behaviour
{
    private const float LiftSeconds = 0.8f;
    private const float BatSeconds = 1.4f;

    // Stones left of this are set down to the left, the others to the right, clear of the stone over the hollow.
    private const float Aside = 0.5f;

    // Where the flagstones lie on the floor, and the name of each; the last is the one over the hollow.
    private static readonly (string Name, Vector2 At, float Turn)[] Floor =
    [
        ("Stone2", new(-1.1f, -5.6f), -3), ("Stone3", new(1f, -5.5f), 2), (BatStoneName, new(-1.2f, -7.4f), 4),
        ("Stone4", new(0.05f, -9.2f), -2), ("Stone5", new(1.15f, -7.5f), -4),
    ];

    private Graphic bat = null!;

    protected override Node Template()
    {
        PlaceBubble(4.2f);
        var root = new Node();
        foreach (var (name, at, turn) in Floor)
        {
            var isTarget = name == Floor[^1].Name;
            var stone = new Piece("shrine/flagstone", margin: -0.05f).Named(name);
            stoneDirectors.Add(new(stone, LiftSeconds, this));
            root.With(
                Piece.Art(isTarget ? "shrine/double-bottom" : "shrine/stone-pit").At(at).InOrder(1),
                stone.At(at).Rotated(turn).InOrder(2));
            if (isTarget)
            {
                targetCollider = stone.Area;
            }
        }

        bat = Piece.Art("shrine/bat").At(Floor[2].At).InOrder(3);
        bat.Alpha = 0;
        return root.With(bat);
    }

    private async Task LiftAsync(Piece stone)
    {
        var from = stone.Node.LocalPosition;
        stone.Node.TweenRotation(stone.Node.Rotation + 14, LiftSeconds).Forget();
        await PlayTween(stone.Node.TweenLocalPosition(from + new Vector2(from.X < Aside ? -1.2f : 1.2f, 0.7f), LiftSeconds).Ease(Ease.OutBack));
    }

    private async Task FlyBatAsync()
    {
        bat.Alpha = 1;
        var start = bat.Node.LocalPosition;
        bat.Node.TweenScale(1.4f, BatSeconds).Forget();
        await PlayTween(bat.Node.TweenLocalPath([start + new Vector2(0.6f, 1.4f), start + new Vector2(-0.8f, 3.2f), start + new Vector2(2.5f, 4.4f)], BatSeconds));

        // It settles upside down under the altar's ledge and stays there, glaring, for the rest of the hunt.
        await PlayTween(bat.Node.TweenRotation(180, 0.3f));
    }

    /// <summary>A flagstone of the floor, and its lifting. Its name is that of its hit box.</summary>
    public sealed class Stone(Piece piece, float duration, Scene512Behaviour scene)
    {
        public Piece Piece { get; } = piece;

        public string Name => Piece.Node.Name;

        /// <summary>How long it takes to lift, in seconds.</summary>
        public float Duration { get; } = duration;

        internal Task Lift() => scene.LiftAsync(Piece);
    }
}
