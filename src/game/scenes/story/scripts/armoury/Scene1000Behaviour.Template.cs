namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1000Behaviour
{
    // On its pole against the bare end wall, at the far left of the vault, over the slab that it hides.
    private static readonly Vector2 HangingAt = new(-6.95f, 1.8f);
    private const float SwaySeconds = 1.7f;
    private const float GatheredScale = 0.16f;

    private Piece hanging = null!;
    private LookAround lookAround = null!;

    protected override Node Template()
    {
        PlaceBubble(-8);
        // On the wall behind the people, who come and stand in front of it once it is found.
        hanging = new Piece("armoury/hanging", margin: 0.2f).Named("Tapestry");
        hanging.Node.InOrder(-1);
        hanging.Node.TweenScaleX(1.035f, SwaySeconds).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        return new Node().With(
            hanging.At(HangingAt),
            lookAround = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the armoury")));
    }
}
