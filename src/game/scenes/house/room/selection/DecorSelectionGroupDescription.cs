/*
 * Shows one decor as a row of pills that are built once and then switched on and off. Render hides
 * them all first, then takes one of three ways: nothing for no decor, the available pill alone, or
 * keys, delivery time, price and pass mark, each decided separately.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>What a decor costs and grants, in a line of pills.</summary>
public sealed class DecorSelectionGroupDescription : Component
{
    private const float Height = 64;

    private Plate available = null!;
    private Plate gold = null!;
    private Plate delivery = null!;
    private Plate keys = null!;
    private Image pass = null!;

    public void Render(InnerDecor? decor)
    {
        foreach (var section in Node.Children)
        {
            section.SetActive(false);
        }

        if (decor is null)
        {
            return;
        }

        var isAvailable = HouseServices.IsInnerDecorAvailable(decor);
        // True when the decor is available and either has no item or has one whose keys were
        // received. An available decor with keys still to be received falls through to the pills
        // below, without a price.
        if (isAvailable && HouseServices.GetDecorItem(decor) is null or { KeysReceived: true })
        {
            available.Node.SetActive(true);
            return;
        }

        var (status, time) = (decor.GetPassStatus(), TimeSpan.FromMilliseconds(decor.FetchDeliveryTime()));
        // The format adds the plus sign, so 3 reads "+3"; at 0 or less the pill stays hidden.
        Show(keys, decor.Keys > 0, $"{decor.Keys:+#;-#;0}");
        Show(delivery, time > TimeSpan.Zero, time.ToHourMinSecString());
        Show(gold, status == DecorPassStatus.None && !isAvailable, $"{decor.PriceGold}");
        pass.Node.SetActive(status != DecorPassStatus.None);
        pass.Sprite = status == DecorPassStatus.OnAir ? Icons.TicketGold : Icons.Ticket;
    }

    protected override Node Template() => Look.Row(
        12,
        available = Look.Pill(_.GetString("Available"), Palette.Leaf, height: Height, maxWidth: 260),
        gold = Look.Pill(color: Palette.Violet, icon: Icons.Gold, height: Height),
        delivery = Look.Pill(color: Palette.Violet, icon: Icons.Truck, height: Height),
        keys = Look.Pill(color: Palette.Violet, icon: Icons.Key, height: Height),
        pass = Look.Icon(size: Height));

    private static void Show(Plate section, bool isShown, string text)
    {
        section.Text = text;
        section.Node.SetActive(isShown);
    }
}
