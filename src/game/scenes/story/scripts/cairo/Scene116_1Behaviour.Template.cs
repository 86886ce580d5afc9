namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene116_1Behaviour
{
    // Behind the owner, who steps in front of them.
    private const int BoatOrder = -1;

    protected override Node Template()
    {
        boats =
        [
            Boat(Palette.Sky, "striped", hasEye: false).At(-6.1f, 2.2f),
            Boat(Palette.Coral, "striped", hasEye: true).At(0, 2.4f),
            Boat(Palette.Sky, "striped", hasEye: true).At(6.1f, 2.2f),
            Boat(Palette.Sky, "plain", hasEye: true).At(-3.2f, -3.6f),
            Boat(Palette.Leaf, "plain", hasEye: false).At(3.4f, -3.7f),
        ];
        foreach (var (i, boat) in boats.Index())
        {
            boat.Named($"Boat[{i}]")
                .TweenLocalY(0.12f, 1.5f + i * 0.2f).Relative().Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        }

        // The owner goes along with the view, so that he comes in wherever the player has looked.
        var lens = Stage.Camera.Lens;
        Stage.Cast[0].Node.Parent!.SetParent(lens.Node);
        // Under the boats, so that no bubble hides a sail, a hull or an eye that the lines name.
        PlaceBubbles(-9.6f);
        return new Node().With(
            new Node().InOrder(BoatOrder).With(boats),
            lookAround = new(lens, _.GetString("Drag to look along the quay")));
    }

    private static Piece Boat(Color hull, string sail, bool hasEye) => new Piece($"boats/sail-{sail}")
        .With(Piece.Art("boats/hull", hull), hasEye ? Piece.Art("boats/eye").At(1.36f, -1.86f).Node : null);
}
