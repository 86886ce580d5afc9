namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene438Behaviour
{
    // On their hook under the chariot cut in the left-hand horses' plinth, above the water.
    private static readonly Vector2 KeysAt = new(-7.2f, -0.15f);

    protected override Node Template()
    {
        PlaceBubble(-8);
        keys = new Piece("grove/keys", margin: 0.35f).Named("Keys");
        return new Node().With(
            keys.At(KeysAt).Scaled(0.8f),
            lookAround = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the grove")).Inactive());
    }
}
