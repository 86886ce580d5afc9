namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene457Behaviour
{
    private const float PixelsPerUnit = 100;

    // The chat bubble of the phone that the screenplay holds up beside her face, clear of it, in world units.
    private static readonly Vector2 Bubble = new(3.45f, -3.05f);
    private const float BubbleWidth = 2.1f;

    protected override Node Template() => new Node().With(
        (textNotice = Piece.Lettering(Look.Text("", 0.26f * PixelsPerUnit, BubbleWidth * PixelsPerUnit).Tinted(Palette.Ink)))
            .Named("Message").At(Bubble.X, Bubble.Y).InOrder(5));
}
