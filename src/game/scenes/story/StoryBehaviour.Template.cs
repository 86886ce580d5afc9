/*
 * Builds the node tree of the story screen and fills the fields that the rest of the class works
 * with. SetUpControls reads them, so the tree must exist before OnCreated runs. The fields are
 * assigned inside the arguments, which C# evaluates from left to right: progressParent has its box
 * by the time effectsBehaviour is given it.
 */
using Kestrova.Tessaly.Scenes.Story.Ui;

namespace Kestrova.Tessaly.Scenes.Story;

public sealed partial class StoryBehaviour
{
    protected override Node Template() => new Node().With(
        sceneParent = new Node("Scenes"),
        layouts = new StoryLayouts(),
        Look.Screen(
            pauseButton = Look.IconButton(Glyphs.Pause).Named("Pause").At(Anchor.TopLeft, Look.Margin, -Look.TopBarY),
            skipButton = Look.Button(Palette.Violet, _.GetString("Skip"), 270, 108).WidenedToCaption(420).Named("Skip scene")
                .At(Anchor.TopRight, -Look.Margin, -Look.TopBarY - 4).Inactive(),
            notice = Look.Pill("", Palette.Glass, height: 60, maxWidth: 1000).At(Anchor.Bottom, 0, 24).Intangible(),
            nudgeLayout = Nudge().At(Anchor.Bottom, 0, 130).Intangible().Inactive(),
            progressParent = Look.Box(Look.ContentWidth, 140).At(Anchor.Top, 0, -Look.TopBarY),
            obscureBehaviour = new ObscureLayoutBehaviour().InOrder(StoryOrder.Curtain),
            pauseBehaviour = new PauseLayoutBehaviour().InOrder(StoryOrder.Pause)).InOrder(StoryOrder.Controls),
        effectsBehaviour = new ProgressEffectsBehaviour(progressParent));

    private static Node Nudge()
    {
        // As wide as the screen allows, so that a long translation keeps as much of its size as it can.
        var caption = _.GetString("Tap to continue").ToUpperInvariant();
        var pill = Look.Pill(caption, Palette.Glass, Icons.Hand, 110, Screen.ReferenceWidth - 2 * Look.Margin);
        // The pulse loops forever, so it is started and forgotten: awaiting it would never return.
        // Yoyo plays each second pass backwards, which avoids a jump in size.
        pill.TweenScale(1.06f, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        return pill;
    }
}
