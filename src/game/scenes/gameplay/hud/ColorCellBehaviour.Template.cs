/*
 * Builds a palette cell as a stack of selection disc, progress ring, pot, paint and number, and
 * colours it from Item. Dye needs both the nodes from Template and an Item, so Initialize calls it
 * after setting the Item.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class ColorCellBehaviour
{
    private const float PotSize = 136;
    private const float RingSize = 176;

    private Color ContentColor => IsLight ? Palette.Ink : Palette.White;

    protected override Node Template()
    {
        // Kept inside an outer box, so that raising or sliding the cell leaves its place in the
        // row alone.
        root = Look.Box(
            RingSize,
            RingSize,
            selection = Look.Card(RingSize + 20, RingSize + 20, Radius.Round).Inactive(),
            Look.ProgressRing(RingSize, Palette.Mist, thickness: 12),
            progressImage = Look.ProgressRing(RingSize, thickness: 12),
            backgroundImage = Look.Tile(PotSize, PotSize, radius: Radius.Round),
            wave = Look.Tile(PotSize, PotSize, radius: Radius.Round),
            indexText = Look.Heading(width: PotSize, height: PotSize));
        // Lets FillAmount, the share of shapes left, read as a paint level that sinks.
        wave.FillMethod = FillMethod.FromBottom;
        return Look.Box(Width, 260, root).Having(ActionButton, canvasGroup);
    }

    private void Dye()
    {
        var color = Item.Color;
        (wave.Color, indexText.Color) = (color, ContentColor);
        // Differs from the paint in front, so the emptied part of the pot stays visible.
        backgroundImage.Color = IsLight ? color.Darker(0.1f) : color.Lighter(0.3f);

        // A pale paint needs an edge, or it would vanish on the cream panel.
        progressImage.BorderColor = backgroundImage.LipColor = color.Shade(IsLight ? 0.18f : 0.05f);
        backgroundImage.Lip = 5;
    }

    private Node CompleteBadge() =>
        Look.Slab(Item.Color, PotSize, PotSize, Radius.Round).With(Look.Icon(Glyphs.Check, 84).Tinted(ContentColor)).Fading().InOrder(1);
}
