namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene931_1Behaviour
{
    private const int BackOrder = 10;
    private const int PhoneOrder = 11;
    private const int PlaceOrder = 12;
    private const int PhotoOrder = 13;
    private const int ScanOrder = 14;
    private const float PhoneScale = 0.7f;
    private const float PlaceScale = 0.75f;
    private const float SmallScale = 0.5f;
    private const float ScanStartY = 4;
    private const float ScanEndY = -2.8f;
    private const float ScanSeconds = 1.4f;

    // Above the phone, so that the lines leave the two photos in sight.
    private const float BubbleY = 7.6f;

    // The app's two places, the lid above and the stone below, on the phone held close; the answer shows in the strip under them.
    private static readonly Vector2[] PlacePositions = [new(0, 2.3f), new(0, -1.2f)];
    private static readonly Vector2 AnswerPosition = new(0, -3.75f);

    private Node darkBack = null!;
    private Node phone = null!;
    private Node scaner = null!;
    private Label appTextInfo = null!;

    /// <summary>The two photos that the player drags, the lid first.</summary>
    public List<Piece> SmallPictures { get; } = [];

    /// <summary>Their places in the app, in the same order.</summary>
    public List<SpriteRenderer> EndPositions { get; } = [];

    /// <summary>The photos as the app shows them once placed.</summary>
    public List<SpriteRenderer> BigPictures { get; } = [];

    protected override Node Template()
    {
        darkBack = CloseUp.Veil().Node.InOrder(BackOrder);
        appTextInfo = Piece.Lettering(Look.Text("", 64, 600, 170).Tinted(Palette.Leaf));
        scaner = Piece.Art("museum-dk/scanner").Node.At(0, ScanStartY).Scaled(PhoneScale).InOrder(ScanOrder).Inactive();
        phone = new Node("App").Inactive().With(
            Piece.Art("museum-dk/compare-phone").Node.At(0, -0.5f).Scaled(PhoneScale).InOrder(PhoneOrder),
            appTextInfo.Node.At(AnswerPosition.X, AnswerPosition.Y).InOrder(PhotoOrder),
            scaner);
        string[] photos = ["museum-dk/lid-photo", "museum-dk/stone-photo"];
        Vector2[] starts = [FirstStartPosition, SecondStartPosition];
        for (var i = 0; i < photos.Length; i++)
        {
            var place = Piece.Art("museum-dk/photo-slot");
            EndPositions.Add(place);
            var big = Piece.Art(photos[i]);
            BigPictures.Add(big);
            var small = new Piece(photos[i]).Named(i == 0 ? "LidPhoto" : "StonePhoto");
            SmallPictures.Add(small);
            phone.With(
                place.Node.At(PlacePositions[i].X, PlacePositions[i].Y).Scaled(PlaceScale).InOrder(PlaceOrder),
                big.Node.At(PlacePositions[i].X, PlacePositions[i].Y).Scaled(PlaceScale).InOrder(PhotoOrder).Inactive(),
                small.At(starts[i].X, starts[i].Y).Scaled(SmallScale).InOrder(PhotoOrder));
        }

        return new Node().With(darkBack.Inactive(), phone);
    }
}
