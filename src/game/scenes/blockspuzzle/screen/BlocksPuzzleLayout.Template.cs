/*
 * Builds the node tree of the duel's header: the backdrop, the two framed portraits, and the score
 * with its bar between them. Template stores the nodes that change during play in fields, which
 * the other half of the class then fills and animates. Heroine prepares the skeleton so that it
 * can be played by mood names. Portrait is shared with the tutorial's speech bubble.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

public sealed partial class BlocksPuzzleLayout
{
    private const float PortraitSide = 270;

    /// <summary>The moods, and the emotions of the story's puppet that play them.</summary>
    private static readonly (string Mood, string Emotion)[] Moods =
        [("Neutral", "neutral"), ("Sadness", "sad"), ("Sadness2", "thinking"), ("Joy", "happy"), ("Joy2", "happy")];

    /// <summary>A face in a gold frame.</summary>
    public static Node Portrait(Node face, Color backdrop, float side = PortraitSide) =>
        Look.Frame(side, side, Look.Fill(backdrop).Having(new Mask { Radius = Radius.Small }).With(face));

    /// <summary>
    /// The assignments inside the tree are what set the fields, so a node dropped from here leaves
    /// its field null for Initialize and the setters.
    /// </summary>
    protected override Node Template() => Look.Group(
        Look.Group(background = new Image { Fit = ImageFit.Cover }.Stretched(), Look.Fill(Palette.Night.WithAlpha(0.35f)).Intangible())
            .InLayer(Layers.Background),
        Look.Tile(1030, 440, Palette.Glass, Radius.Card).At(Anchor.Top, 0, -215).With(
            Portrait(tamselAnimator = new Skeleton(Heroine()).Sized(330, 602).At(Anchor.Top, 0, 26), Palette.Rose.Lighter(0.5f))
                .At(Anchor.TopLeft, 30, -30)
                .With(Look.Pill(_.GetString("Tamsel"), Palette.Rose, maxWidth: 300).At(Anchor.Bottom, 0, -100)),
            Portrait(opponentImage = new Image().Stretched(), Palette.Sky.Lighter(0.5f))
                .At(Anchor.TopRight, -30, -30)
                .With(
                    opponentNameText = Look.Pill("", Palette.Violet, maxWidth: 300).At(Anchor.Bottom, 0, -100),
                    opponentScoresText = Look.Pill("", Palette.Gold, Icons.Crown, height: 64).At(Anchor.Bottom, 0, -20)),
            scoresText = Look.Caption("", TextSize.Hero, 410, 170).At(0, 50),
            scoresSlider = Look.ProgressBar(380).At(0, -90)));

    /// <summary>
    /// GetTamselAnimationId asks for moods, while the puppet knows emotions, so its animations are
    /// copied under the mood names. Joy and Joy2 both copy "happy" and look the same.
    /// </summary>
    private static SkeletonData Heroine()
    {
        var puppet = SkeletonData.Load(Stock.Puppet("tamsel"));
        // The new list replaces the puppet's own, so an animation not listed in Moods cannot be
        // played here. A mood whose emotion is missing from the puppet fails at this point.
        return new(
            puppet.Definition with { Animations = [.. Moods.Select(mood => puppet.FindAnimation(mood.Emotion)! with { Name = mood.Mood })] },
            image => Sprite.Find($"cast/tamsel/{image}"));
    }
}
