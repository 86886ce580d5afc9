namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>One line of an item's contents: a currency's icon over its count. It hides when the item has none.</summary>
public class BoostCurrencyBehaviour(CurrencyType type, float width) : Component
{
    private Label countText = null!;

    /// <summary>The lines of a bundle or a starter pack.</summary>
    public static BoostCurrencyBehaviour[] PackLines(float width) =>
        [new(CurrencyType.Gold, width), new(CurrencyType.Zooms, width), new(CurrencyType.Fills, width)];

    public void Render(InnerSubject inner)
    {
        var count = inner.AmountOf(type);
        countText.Text = $"x{count}";
        Node.SetActive(count > 0);
    }

    protected override Node Template()
    {
        countText = Look.Text("", width * 0.28f, width - 8, width * 0.36f).At(Anchor.Bottom, 0, 0);
        countText.Wraps = false;
        return Look.Box(width, width * 1.06f, Look.Icon(Icons.Of(type), width * 0.68f).At(Anchor.Top, 0, 0), countText);
    }
}
