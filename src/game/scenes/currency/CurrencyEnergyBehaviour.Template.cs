/*
 * Builds the energy counter's nodes, which the rest of the class fills, and switches them between
 * the counted and the infinite look.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class CurrencyEnergyBehaviour
{
    protected override Node Template()
    {
        counter = Look.Counter(Icons.Energy, width: width).Named(nameof(CurrencyType.Energy)).With(
            progressSlider = Look.ProgressBar(width - 12, 72, Palette.Sky.Shade(0.25f), Color.Clear),
            timer = Look.Pill(icon: Glyphs.Clock, height: 52).At(Anchor.Bottom, 16, -58).Inactive(),
            plusMark = Look.PlusMark());
        progressSlider.Node.SendToBack();
        tally = new Tally(counter.Label);
        actionButton = Look.Tappable(counter);
        return counter;
    }

    /// <summary>
    /// Runs at each boost check, so both cases set every property and undo the other's look.
    /// </summary>
    private void Dress(bool hasInfinite)
    {
        counter.Icon.Sprite = hasInfinite ? Icons.EnergyGold : Icons.Energy;
        counter.Label.FontSize = hasInfinite ? TextSize.Title : TextSize.Body;
        plusMark.SetActive(!hasInfinite);
    }
}
