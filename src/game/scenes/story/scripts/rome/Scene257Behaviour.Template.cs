/*
 * Lays the riddle over the carving on the stage: a bare node at the nose as the target, a
 * transparent glow at the eye, and the key to drag. Template also attaches the two colour tweens
 * and files them in the step lists, where they wait for RenderSuccess.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene257Behaviour
{
    private const string Relief = "bull-relief";
    private const int KeyOrder = 300;
    private const int GlowOrder = 2;

    // Where the nose and the eye are on the carving, from its middle, at the scale of 1.
    private static readonly Vector2 Nose = new(-2.42f, -0.3f);
    private static readonly Vector2 Eye = new(-1.78f, 0.36f);
    private static readonly Vector2 KeyStart = new(2.6f, -6.4f);
    private static readonly Color Candlelit = Color.Hex(0xFFD9A0);

    protected override Node Template()
    {
        PlaceBubble(-8.8f);
        var relief = Stage.Actor(Relief);
        var scale = relief.Node.Scale.X;
        // Nose is measured at scale 1, so it is multiplied by the carving's scale to stay on the
        // nose at another size.
        var nose = new Node("Nose").At(relief.Node.LocalPosition + (Nose * scale));
        var glow = Piece.Art("candle-glow", Color.White.WithAlpha(0)).At(relief.Node.LocalPosition + (Eye * scale)).Scaled(0.5f * scale).InOrder(GlowOrder);
        var key = Piece.Art("bull-key").At(KeyStart).Scaled(0.8f).InOrder(KeyOrder);
        Step1Animations.Add(relief.Node.AddComponent(new ColorTweenerBehaviour { StartValue = Color.White, EndValue = Candlelit, Duration = 0.8f }));
        // Begins halfway through the carving's 0.8 seconds and ends at 1 second, as both steps
        // start together.
        Step2Animations.Add(glow.Node.AddComponent(new ColorTweenerBehaviour { StartValue = Color.White.WithAlpha(0), EndValue = Color.White, Duration = 0.6f, Delay = 0.4f }));
        return new Node().With(nose, glow, key).Having(Riddle = new AimAtRiddleBehaviour(key.Node, nose));
    }
}
