/*
 * Builds the pop-up and its rows; RenderCurrency later fills the rows by currency type, and those
 * with a count of 0 are hidden. The root carries LayoutName, by which RenderInfoUnsafe finds it.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class RewardInfoBehaviour
{
    protected override Node Template()
    {
        // The order here is the order on screen, and a currency without a row here is not shown.
        itemBehaviours =
        [
            new(CurrencyType.Artifact, _.GetString("Artifacts")),
            new(CurrencyType.Puzzle, _.GetString("Puzzles")),
            new(CurrencyType.Energy, _.GetString("Energy")),
            new(CurrencyType.Gold, _.GetString("Gold")),
            new(CurrencyType.Fills, _.GetString("Fills")),
            new(CurrencyType.Zooms, _.GetString("Zooms")),
        ];
        var columns = Look.Line(
            Look.ContentWidth - 56,
            50,
            Look.Note(_.GetString("Reward"), 300, 50).Aligned(Anchor.Left).Flexible(),
            Look.Note(_.GetString("Quantity"), 300, 50).Aligned(Anchor.Right));
        return Look.Dialog(
            Look.Ribbon(_.GetString("What's inside?")),
            closeButton = Look.CloseButton(),
            iconImage = Look.Illustration(),
            Look.Heading(_.GetString("You'll get")),
            Look.Column(16, columns).With(itemBehaviours)).Named(LayoutName);
    }
}
