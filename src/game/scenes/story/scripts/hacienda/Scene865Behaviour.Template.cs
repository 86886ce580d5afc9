namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene865Behaviour
{
    private const float FaceScale = 0.9f;
    private const float KeyPitch = 1.75f;
    private const float KeyScale = 0.95f;
    private const float NoteScale = 0.92f;
    private const float PixelsPerUnit = 100;

    private static readonly Vector2 BoxPlace = new(0, -6.4f);
    private static readonly Vector2 NoteShown = new(0, -5.8f);
    private static readonly Vector2 NoteHidden = new(-11, -5.8f);

    // The windows of the drawing, from the middle of the box, in its pixels.
    private static readonly float[] WindowXs = [-222, -110, 2, 114, 226];
    private const float WindowY = 282;

    private readonly Dictionary<char, Piece> keys = [];
    private SpriteRenderer[] marks = [];
    private Node closeUp = null!;
    private Node face = null!;
    private Node open = null!;

    /// <summary>The box's buttons, by the numbers that their signs write.</summary>
    public IReadOnlyDictionary<char, Piece> Keys => keys;

    /// <summary>Slides Helen's note in and out.</summary>
    public RichButton NoteButton { get; private set; } = null!;

    /// <summary>Helen's note; a tap on it slides it away.</summary>
    public Piece Note { get; private set; } = null!;

    /// <summary>Her flask, in the open box.</summary>
    public Piece Flask { get; private set; } = null!;

    /// <summary>The box, where a touch beside the buttons is a wrong one.</summary>
    public Collider IncorrectArea { get; private set; } = null!;

    protected override Node Template()
    {
        var boxFace = CloseUp.Prop("tent/box-face");
        IncorrectArea = new BoxCollider(boxFace.Sprite!.Bounds.Size);
        foreach (var (i, symbol) in "123456789".Index())
        {
            keys[symbol] = new Piece($"tent/key-{symbol}").At(new Vector2((i % 3) - 1, -(i / 3) + 0.45f) * KeyPitch).Scaled(KeyScale);
        }

        marks = [.. WindowXs.Select(x => Piece.Art("tent/mark").At(x / PixelsPerUnit, WindowY / PixelsPerUnit).Inactive())];
        face = new Node().With(boxFace.Having(IncorrectArea)).With(keys.Values).With(marks);
        Flask = new Piece("tent/flask", margin: 0.2f).At(0, 0.6f).Scaled(0.85f);
        open = new Node().With(CloseUp.Prop("tent/strongbox-open").At(0, -1.2f).Scaled(1.3f), Flask).Inactive();
        Note = new Piece("tent/note").At(NoteHidden).Scaled(NoteScale);
        closeUp = CloseUp.Of(new Node().With(face, open).At(BoxPlace).Scaled(FaceScale), Note).Inactive();
        NoteButton = Look.IconButton(Icons.Envelope, Palette.Coral, 150).Named("HelenNote").At(Anchor.Left, 110, 160);
        NoteButton.Node.SetActive(false);
        return new Node().With(closeUp, Look.Screen(NoteButton));
    }

    private void Open()
    {
        face.SetActive(false);
        open.SetActive(true);
    }
}
