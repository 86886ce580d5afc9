/*
 * Builds the onboarding pages as inactive sceneries that share one title, speech bubble and
 * button, all under a group that starts at alpha 0. In each scenery the fixed size from
 * BackgroundSizeBehaviour and the drifting zoom sit on separate nodes, so that neither overwrites
 * the other's scale.
 */
namespace Kestrova.Tessaly.Scenes.Root;

public sealed partial class OnboardingBehaviour
{
    protected override Node Template()
    {
        screens =
        [
            Scenery("adventures").With(
                Look.Icon(Sprite.Load(Stock.Figure("tamsel", "happy"))).Sized(640, 1168).At(Anchor.Bottom, -230, -40)
                    .Having(new AnimationZoomBehaviour { TargetScale = 1.02f, Duration = 1.8f })),
            Scenery("colouring"),
            Scenery("puzzles"),
            Scenery("house"),
        ];
        // The sparkle fills the whole page, so it is intangible and leaves taps to the button.
        return Look.Group(Look.Fill(Palette.Night)).With(screens).With(
            replicaObject = Look.Box(820, 260,
                (replicaNoteText = Look.SpeechBubble(width: 720, tailX: -220)).With(
                    replicaTitleText = Look.Pill("", Palette.Rose).OutsideLayout().At(Anchor.TopLeft, 40, 50))).At(110, 40),
            titleText = Look.Hero("", 1000, 320).At(Anchor.Top, 0, -170),
            Look.Box(640, 168, continueButton = Look.Button(Palette.Leaf, width: 640, height: 168))
                .At(Anchor.Bottom, 0, 170)
                .Having(new AnimationZoomBehaviour { TargetScale = 1.04f }),
            sparkleImage = Look.Fill(Palette.White.WithAlpha(0)).Intangible()).Having(new CanvasGroup { Alpha = 0 });
    }

    // Each painting drifts slowly closer and back while it shows, so that no page stands still.
    private static Node Scenery(string painting) => Look.Group(
        Look.Group(RootBehaviour.Painting(painting).Having(new BackgroundSizeBehaviour()))
            .Having(new AnimationZoomBehaviour { TargetScale = 1.05f, Duration = 6 })).Inactive();
}

/// <summary>Enlarges a background on a wide screen, once, when it is created.</summary>
public sealed class BackgroundSizeBehaviour : Component
{
    /// <summary>
    /// A divisor, so a wider screen gets a smaller number and a larger picture. The limits belong
    /// to the wider step: exactly 0.65 gives 8.2.
    /// </summary>
    public static float GetMultiply(double ratio) => ratio >= 0.65 ? 8.2f : ratio >= 0.55 ? 9.4f : 10.2f;

    protected override void OnCreated()
    {
        double ratio = Screen.Aspect;
        // Under a canvas the scale is a plain factor, 1.1 at a ratio of 0.6; elsewhere it is 1 /
        // 9.4, about 0.106.
        if (Node.FindInParents<Canvas>() is not null)
        {
            Node.Scale = new(ratio >= 0.65 ? 1.2f : ratio >= 0.55 ? 1.1f : 1);
            return;
        }

        Node.Scale = Vector2.One / GetMultiply(ratio);
        // The offset is divided by the same number as the scale, so it keeps its proportion to the
        // picture.
        Node.LocalPosition = new Vector2(0.1275f, -5.1f) / GetMultiply(ratio);
    }
}
