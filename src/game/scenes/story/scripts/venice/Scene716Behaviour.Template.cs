namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene716Behaviour
{
    /// <summary>The height of the mask at rest on its stand, over the safe in the wall.</summary>
    public const float RestY = 3.6f;

    /// <summary>The mask, on a parent at the origin so that its world and local heights agree.</summary>
    public Node MaskRoot { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-5.5f);
        MaskRoot = Piece.Art("venice/worn-mask").Named("Mask").At(0, RestY).Scaled(1.3f).InOrder(3).Node;
        return new Node("Mask stand").With(MaskRoot);
    }
}
