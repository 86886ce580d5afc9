/*
 * Builds the webs, their embers and the hand with the torch, all of which Burn later moves or
 * switches by phase. Each web's view is masked by a hole that Burn enlarges until nothing of the
 * web is left.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene85_1Behaviour
{
    // The hole is one unit across at scale 1, and has to clear a web from any corner of the screen.
    private const float BurntScale = 36;

    protected override Node Template()
    {
        // Array order is burning order, and Burn also plays the asset of the same index. The views
        // are added in reverse, so the first to burn is added last.
        webs = [Spin(0, 0.4f, 1.35f, 0), Spin(0.3f, 1.2f, 0.95f, 180), Spin(-0.1f, 1.4f, 0.62f, 90)];
        var flame = Piece.Art("webs/flame").At(-HandOffset);
        flame.TweenScale(new Vector2(0.92f, 1.1f), 0.22f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        PlaceBubble(6);
        return new Node()
            .With(webs.Reverse().Select(web => web.View))
            .With(webs.Select(web => web.Fire))
            .With(hand = new Node().At(-2.6f, -4.6f).With(Piece.Art("webs/arm").At(0.6f, -10.2f), flame));
    }

    private static Web Spin(float x, float y, float scale, float degrees)
    {
        // At scale 0 the web is whole; at BurntScale the hole is 36 units across.
        var hole = new Node().Sized(1).Scaled(0);
        var view = new Node().Having(new Mask { Inverted = true, Window = hole, Radius = 0.5f })
            .With(Piece.Art("webs/web").At(x, y).Scaled(scale).Rotated(degrees), hole);
        return new(view, Embers().Inactive(), hole);
    }

    /// <summary>
    /// These start on activation, so Burn moves them to the touched point before it sets them
    /// active.
    /// </summary>
    private static ParticleSystem Embers() => new()
    {
        Sprite = Sprite.Load(Stock.Prop("webs/ember")),
        PlaysOnActivation = true,
        Rate = 70,
        Duration = 1,
        Life = (0.7f, 1.1f),
        Speed = (3, 8),
        ParticleSize = (0.7f, 1.5f),
        Gravity = new(0, 3),
        EndScale = 0.2f,
    };
}
