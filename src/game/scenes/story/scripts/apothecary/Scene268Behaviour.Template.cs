namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene268Behaviour
{
    private const float ItemsY = -7.4f;
    private const int ItemOrder = 3;

    private static readonly float[] Slots = [-1.8f, 0, 1.8f];
    private static readonly float[] Sizes = [0.7f, 0.75f, 0.4f];

    protected override Node Template()
    {
        PlaceBubble(-9);
        Items = [new Piece("apothecary/lamp").Named("Lamp"), new Piece("apothecary/glove").Named("Glove"), new Piece("apothecary/iron-key").Named("Key")];
        var tray = new Node("Items").InOrder(ItemOrder).With(Items);
        for (var i = 0; i < Items.Length; i++)
        {
            Items[i].Node.With(Well()).LocalPosition = new(Slots[i], ItemsY);
            Items[i].Node.Scale = new(Sizes[i]);
        }

        // What a used thing leaves on the reliquary: the lamp's flame beside it, and the glove on its lid.
        lampSprite = Piece.Art("apothecary/lamp-flame");
        gloveSprite = Piece.Art("apothecary/glove");
        return new Node().With(
            tray,
            new Node("Flame").At(-1.75f, -1.1f).Scaled(0.8f).InOrder(ItemOrder).With(lampSprite),
            new Node("Glove on the lid").At(1.1f, -1.25f).Rotated(-75).Scaled(0.4f).InOrder(ItemOrder).With(gloveSprite));
    }

    // A thing that has been used in its turn sits in a lit well, and can be used no more.
    private static Node Well() => new Node("Lit").InOrder(-1).Scaled(1.6f).With(Piece.Art("apothecary/lamp-flame")).Inactive();

    private static void Press(Piece item)
    {
        item.Node.Find("Lit")!.SetActive(true);
        item.TweenScale(item.Node.Scale.X * 0.9f, 0.15f).Forget();
    }
}
