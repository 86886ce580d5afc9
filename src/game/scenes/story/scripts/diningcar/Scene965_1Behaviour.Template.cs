namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene965_1Behaviour
{
    private const int BackOrder = 10;
    private const int PhoneOrder = 11;
    private const int TextOrder = 12;

    // Ivy's phone held out across the table, and its send circle at the bottom right of the drawing, in its own units.
    private const float PhoneScale = 0.8f;
    private static readonly Vector2 PhonePosition = new(0, -0.6f);
    private static readonly Vector2 SendCircle = new(2.3f, -5.15f);
    private const float SendRadius = 0.75f;
    private static readonly Vector2 StatusPosition = new(0, 4.1f);

    // How far the zoomed photo slides, in the phone screen's pixels, to bring the note in the map's margin to the middle.
    private static readonly Vector2 ZoomShift = new(160, -230);

    private Node phone = null!;
    // The three at the table, put away while a phone fills the screen, so that its edges cut no face.
    private Node[] cast = [];
    private Node bottomBackground = null!;
    private Label appTextInfo = null!;
    private Sprite[] galleryPhotos = [];

    /// <summary>The send circle of Ivy's phone; the only place a tap counts.</summary>
    public CircleCollider LoadCircle { get; private set; } = null!;

    protected override Node Template()
    {
        galleryPhotos = [.. new[] { "diningcar/map-photo", "diningcar/hearth-photo", "diningcar/horn-photo" }.Select(name => Sprite.Load(Stock.Prop(name)))];
        cast = [.. Stage.Cast.Select(person => person.Node)];
        appTextInfo = Piece.Lettering(Look.Text("", 56, 560, 90).Tinted(Palette.Ink));
        var send = new Node("Send").At(SendCircle.X * PhoneScale, SendCircle.Y * PhoneScale).Having(LoadCircle = new CircleCollider(SendRadius));
        phone = new Node("Ivy's phone").Inactive().With(
            CloseUp.Veil().Node.InOrder(BackOrder),
            Piece.Art("diningcar/ivy-phone").Node.Scaled(PhoneScale).InOrder(PhoneOrder),
            appTextInfo.Node.At(StatusPosition.X * PhoneScale, StatusPosition.Y * PhoneScale).InOrder(TextOrder),
            send).At(PhonePosition.X, PhonePosition.Y);
        bottomBackground = Piece.Art("diningcar/quadrel-board").Node.At(0, -8.4f).Inactive();
        return new Node().With(phone, bottomBackground);
    }
}
