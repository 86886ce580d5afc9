namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene889_1Behaviour
{
    private static readonly string[] Faces = ["jaguar", "sun", "serpent"];

    // The door stands as in the other scenes of the porch; its three recesses hold the drums.
    private static readonly Vector2 DoorAt = new(0, 2);
    private const float DoorScale = 0.62f;

    // The drums, in their own units: 0.7 of the world's, so that a half at rest fills its recess.
    private static readonly Vector2 DrumsAt = new(0, 1.44f);
    private const float DrumScale = 0.7f;
    private static readonly float[] SlotX = [-4.96f, -3.19f, -0.886f, 0.886f, 3.19f, 4.96f];

    public IReadOnlyList<Sprite> LeftSprites { get; private set; } = [];

    public IReadOnlyList<Sprite> RightSprites { get; private set; } = [];

    /// <summary>The slots, each with its half; a half is a drawing with a hit box, named for the face it shows at the answer.</summary>
    public Node KeysParent { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-5.5f);
        LeftSprites = [.. Faces.Select(face => Sprite.Load(Stock.Prop($"temple/face-{face}-left")))];
        RightSprites = [.. Faces.Select(face => Sprite.Load(Stock.Prop($"temple/face-{face}-right")))];
        KeysParent = new Node("Drums").At(DrumsAt).Scaled(DrumScale);
        for (var i = 0; i < SlotX.Length; i++)
        {
            var (face, isLeft) = (i / 2, i % 2 == 0);
            var tile = Tile($"{Faces[face]} {(isLeft ? LeftSideKey : "Right")}", (isLeft ? LeftSprites : RightSprites)[face])
                .InOrder(2);
            tile.Node.Scale = LocalScale;
            var slot = new Node($"Slot {i}").At(SlotX[i], 0).Sized(2 * LocalScale.X, 4 * LocalScale.Y).Having(new Mask());
            KeysParent.With(slot.With(tile.Node));
        }

        return new Node("Door").With(Piece.Art("temple/door-slab").At(DoorAt).Scaled(DoorScale).InOrder(1).Node, KeysParent);
    }

    private static SpriteRenderer Tile(string name, Sprite face) =>
        new SpriteRenderer(face).Named(name).Having(new BoxCollider(face.Bounds.Size));
}
