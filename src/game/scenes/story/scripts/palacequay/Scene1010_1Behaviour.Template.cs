namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1010_1Behaviour
{
    /// <summary>Where the strip's window in turn stands, under the playhead.</summary>
    public static readonly Vector2 WindowMiddle = new(0, 5.3f);

    private const string StripArt = "lion-ramp/film-strip";
    private const string PlayheadArt = "lion-ramp/playhead";
    private const string EmptySlotArt = "lion-ramp/empty-slot";
    private const float HomeX = 9.65f;
    private const float RowY = 2.9f;
    private const float RowSpacing = 1.5f;
    private const float RowScale = 0.36f;
    private const float DeskScale = 1.2f;
    private const int StripOrder = 11;
    private const int WindowOrder = 12;
    private const int ClipOrder = 20;
    private const int PlayheadOrder = 60;

    // Where the strip stands as each clip goes in: the first window under the playhead, then the second, and so on.
    private static readonly float[] StripStops = [11, 5.5f, -1, -4.5f, -9];

    // The windows along the strip, in the night's order, each under the playhead at its stop.
    private static readonly float[] WindowX = [-11, -5.5f, 1, 4.5f, 9];

    // Where the clips lie on the desk, out of order: which clip, and where.
    private static readonly (int Clip, Vector2 Start)[] Desk =
    [
        (3, new(-2.6f, -2.3f)), (5, new(2.6f, -2.6f)), (1, new(-2.5f, -5.9f)), (4, new(2.7f, -6.2f)), (2, new(0.1f, -9.4f)),
    ];

    /// <summary>The clips, in the order that a press tries them.</summary>
    public IReadOnlyList<VideoPart> VideoParts { get; private set; } = [];

    /// <summary>The progress row: a slot for each clip, in the night's order, named for the clip that fills it.</summary>
    public IReadOnlyList<SpriteRenderer> ProgressSprites { get; private set; } = [];

    /// <summary>The editor's strip, which runs along under the playhead.</summary>
    public Node VideoParent { get; private set; } = null!;

    /// <summary>The place under the playhead where the clip in turn goes.</summary>
    public Node StripWindow { get; private set; } = null!;

    private static string ClipArt(int clip) => $"lion-ramp/clip-{clip}";

    protected override Node Template()
    {
        PlaceBubble(0.7f);
        var windows = WindowX.Select((x, i) => new Node($"Window {i + 1}").At(x, 0).InOrder(WindowOrder)
            .With(Piece.Art(ClipArt(i + 1)).Node.Inactive())).ToArray();
        VideoParent = new Node("Strip").At(StripStops[0], WindowMiddle.Y)
            .With(Piece.Art(StripArt).Node.InOrder(StripOrder)).With(windows);
        StripWindow = new Node("Window in turn").At(WindowMiddle);
        VideoParts =
        [
            .. Desk.Select(lying => new VideoPart(
                new Piece(ClipArt(lying.Clip)).At(lying.Start).Scaled(DeskScale).InOrder(ClipOrder), windows[lying.Clip - 1])),
        ];

        var row = new Node("Progress").At(0, RowY);
        ProgressSprites =
        [
            .. Enumerable.Range(1, WindowX.Length).Select(clip =>
            {
                var x = (clip - 3) * RowSpacing;
                row.With(Piece.Art(EmptySlotArt).Node.At(x, 0).Scaled(RowScale).InOrder(WindowOrder));
                var slot = Piece.Art(ClipArt(clip));
                slot.Color = slot.Color.WithAlpha(0);
                row.With(slot.Node.At(x, 0).Scaled(RowScale).InOrder(WindowOrder + 1));
                return slot;
            }),
        ];

        return CloseUp.Of(
            VideoParent,
            StripWindow,
            Piece.Art(PlayheadArt).Node.At(WindowMiddle + new Vector2(0, 0.3f)).InOrder(PlayheadOrder),
            row,
            new Node("Desk").With(VideoParts.Select(part => part.Piece)));
    }
}
