/*
 * Lays out one dialog for two uses, the paid offer after a failure and the free warning before
 * quitting. It creates the parts of both, and the Render methods in the other half of the class
 * hide what their case does not need. Stake makes the tiles that compare the points for winning
 * now with those for later.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

public sealed partial class GameplayFailedPopup
{
    private static readonly Color TimerDefaultColor = Palette.Violet;
    /// <summary>
    /// Tick fades the number to this for the last seconds of the countdown.
    /// </summary>
    private static readonly Color TimerDangerColor = Palette.Rose;

    /// <summary>
    /// The stakes row starts empty, as its tiles depend on the puzzle; the private Render adds
    /// them.
    /// </summary>
    protected override Node Template() => Look.Dialog(
        titleText = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        Look.Box(
            Look.ContentWidth,
            280,
            illustration = Look.Illustration(size: 280),
            countText = Look.Hero(width: 420, height: 130).At(0, -90),
            timerLayout = Look.ProgressRing(150, Palette.Mist)
                .At(Anchor.Right, -30, 0)
                .With(timerText = Look.Title("", 130, 130).Tinted(TimerDefaultColor))),
        shapesText = Look.Heading(),
        notesLayout = Look.Column(Look.Body(_.GetString("You'll lose a part of the rewards if you quit now!")), stakes = Look.Row()),
        offerLayout = Look.Column(
            purchaseButton = Look.Button(Palette.Leaf, _.GetString("Play on")),
            Look.Row(12, Look.Icon(Icons.Gold, 76), costText = Look.Word(size: TextSize.Heading))),
        continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")))
        .With(goldItem = new CurrencyItemBehaviour(CurrencyType.Gold, opensShop: false).At(Anchor.TopLeft, 72, -230));

    /// <summary>The points for finishing now, and the fewer for finishing another time.</summary>
    private static Node Stake(CurrencyType type, int now, int later) => Look.Tile(388, 120).With(Look.Row(
        10,
        Look.Icon(Icons.Of(type), 80),
        Look.Word($"x{now}", TextSize.Small, 110),
        Look.Icon(Glyphs.Arrow, 40).Tinted(Palette.Muted),
        Look.Word($"x{later}", TextSize.Small, 110).Tinted(Palette.Rose)));
}
