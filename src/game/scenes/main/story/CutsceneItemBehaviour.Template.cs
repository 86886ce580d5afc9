/*
 * Builds the card of a cut scene: a masked cover with a padlock over it, a title, and a foot
 * holding the parts for the different states. It assigns the fields that RenderItem fills and
 * switches and that the unlocking effects animate. The state's parts share one box in Actions, so
 * RenderItem must choose which are active.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class CutsceneItemBehaviour
{
    private const float Rim = 24;
    private const float CoverHeight = 660;
    /// <summary>
    /// HandTarget is measured from this too: 480 / 2 - 60 puts the hand at 180 across, and a third
    /// of the height of 140 at about 47.
    /// </summary>
    private const float ActionWidth = 480;
    private const float ActionHeight = 140;

    protected override Node Template()
    {
        var size = StoryLayoutBehaviour.CardSize;
        // Both halves of the padlock hang from this one node, so RenderAvailableEffect can shake
        // them together before it moves them apart.
        var padlock = Look.Box(
            0,
            0,
            lockRingImage = Look.Icon(Sprite.Load("art/main/lock-ring"), 240),
            lockBaseImage = Look.Icon(Sprite.Load("art/main/lock-base"), 240));
        // The rim is left on both sides: 760 - 2 * 24 gives a cover 712 wide. The lock layer comes
        // last, over the picture and the spinner.
        var cover = Look.Tile(size.X - 2 * Rim, CoverHeight, Palette.Mist).Having(new Mask { Radius = Radius.Tile }).With(
            cutsceneImage = Look.Picture(null, 0, 0).Stretched(),
            loadingLayout = Look.Spinner(color: Palette.Muted).Fading(),
            lockBackground = Look.Group(Look.Backdrop(withTown: false), Skyline(), padlock));
        var card = Look.Card(size.X, size.Y).Named("CutScene").With(
            cover.At(Anchor.Top, 0, -Rim),
            Look.Group(
                titleText = Look.Heading("", size.X - 4 * Rim, 130).At(Anchor.Top, 0, -Rim - CoverHeight - 14),
                Actions().At(Anchor.Bottom, 0, 58)).Having(new WordsInTheMiddle()));
        Button = Look.Tappable(card);
        // Must follow the building of the card, since Actions is what sets noteLayout and puts it
        // in its parent. That parent is the foot, not the whole card.
        Button.AnimationTransform = noteLayout.Parent;
        return card;
    }

    private static Node Skyline() => Look.Picture(Sprite.Load("art/backdrops/skyline"), 0, 0).Across(Anchor.Bottom, 420);

    private static Node Face(Color color, params ReadOnlySpan<Node?> content) =>
        Look.Slab(color, ActionWidth, ActionHeight, Radius.Card).With(Look.Row(16, content));

    /// <summary>
    /// The text may be left out for captions that hold a number of stars, which RenderItem writes.
    /// </summary>
    private static Label Caption(Color surface, string text = "") => Look.Word(text, TextSize.Heading, 260).OnColor(surface).Upper();

    /// <summary>The foot of the card, of which one part shows for each state.</summary>
    private Node Actions() => Look.Box(
        ActionWidth,
        ActionHeight,
        lockedPrice = Look.Pill("", Palette.Mist, Icons.Star, 112),
        noteLayout = Look.Group(
            starLayout = Face(
                Palette.Violet,
                Caption(Palette.Violet, _.GetString("Need")),
                Look.Icon(Icons.Star),
                noteStarsText = Caption(Palette.Violet)),
            openButton = Face(
                Palette.Coral,
                Caption(Palette.Coral, _.GetString("Open")),
                starRect = Look.Icon(Icons.Star),
                openStarText = Caption(Palette.Coral)),
            completeIcon = Look.Stamp(Glyphs.Check, Palette.Leaf, ActionHeight).With(Look.Burst())),
        playObject = Face(Palette.Leaf, Look.Icon(Glyphs.Play, 72), Caption(Palette.Leaf, _.GetString("Play"))),
        completeLayout = Look.Row(
            20,
            Look.Stamp(Glyphs.Check, Palette.Leaf),
            Look.Word(_.GetString("Completed").ToUpperInvariant(), TextSize.Body, 480).Tinted(Palette.Leaf)),
        tutorialRect = Look.Box(0, 0, Look.Icon(Icons.Hand, 200).At(200, -60)));
}
