namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>What a gallery picture costs, in energy and in gold. A price of nothing is left out.</summary>
public sealed class PicturePrice(float height) : Component
{
    public Plate Energy { get; } = Look.Pill("", Palette.Violet, Icons.Energy, height);

    public Plate Gold { get; } = Look.Pill("", Palette.Coral, Icons.Gold, height);

    public static int GoldCostOf(PicturePuzzle picture) => GalleryServices.GetBook(picture.Book)?.PuzzlesGoldCost ?? 0;

    /// <param name="picture">None hides the price.</param>
    public void Render(PicturePuzzle? picture)
    {
        var (energy, gold) = picture is null ? (0, 0) : (picture.EnergyCost, GoldCostOf(picture));
        (Energy.Text, Gold.Text) = (energy.ToString(), gold.ToString());
        Energy.Node.SetActive(energy > 0);
        Gold.Node.SetActive(gold > 0);
        Node.SetActive(energy > 0 || gold > 0);
    }

    protected override Node Template() => Look.Row(height / 5, Energy, Gold);
}
