/*
 * Lays out the shop as a scrolling column of empty sections and sizes the gold grid once it is
 * filled. Template fixes the order of the sections from the top; Refresh puts the cards into them
 * and then calls ArrangeGold.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class ShopBehaviour
{
    private const float TileHeight = 470;
    private const float Top = 230;

    protected override Node Template()
    {
        scroll = Look.ScrollList(
            0,
            0,
            Sign(),
            premiumSpawnPoint = Look.Column(),
            offerSpawnPoint = Look.Column(),
            energySpawnPoint = Tiles(),
            goldSpawnPoint = Tiles(),
            boostSpawnPoint = Look.Column(),
            moreOffersButton = Look.Button(Palette.Violet, _.GetString("More offers"), 640));
        content = scroll.Content!.Padded(new(0, 10, 0, 90));
        content.Get<ColumnLayout>()!.Spacing = 44;
        return Look.Group(scroll.Stretched(0, Top, 0, Look.NavigationBarHeight));
    }

    private static Node Sign() => new Image(ShopLook.Awning).Sized(1080, 230).With(
        Look.Slab(Palette.Violet, 420, 130).At(0, 14).With(Look.Caption(_.GetString("Shop"), TextSize.Title, 0, 1).Stretched(16)));

    private static Node Tiles() => Look.Grid(3, TileWidth(3), TileHeight).Padded(new(0, 16, 0, 0));

    /// <summary>
    /// Takes the gaps between the columns off the card width before dividing, so three columns lose
    /// two gaps from 1020.
    /// </summary>
    private static float TileWidth(int columns) => (ShopLook.CardWidth - Look.Gap * (columns - 1)) / columns;

    /// <summary>The short selection's pair stands in one column, the second pack above the first; four stand in pairs.</summary>
    private static bool IsGoldColumn(int count) => count == 2;

    /// <summary>
    /// Works from the cards actually in the grid, so it must run after they are added. Two cards
    /// give one wide column, four give two columns, and other counts, zero included, give three.
    /// Columns is set before CellSize, which reads it.
    /// </summary>
    private void ArrangeGold()
    {
        var grid = goldSpawnPoint.Get<GridLayout>()!;
        var count = goldSpawnPoint.Children.Count;
        grid.Columns = IsGoldColumn(count) ? 1 : count == 4 ? 2 : 3;
        grid.CellSize = IsGoldColumn(count)
            ? new(ShopLook.CardWidth, GoldShopItemBehaviour.WideHeight)
            : new(TileWidth(grid.Columns), TileHeight);
    }
}
