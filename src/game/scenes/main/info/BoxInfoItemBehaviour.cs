namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>One kind of a box's contents, and how much of it there is.</summary>
public sealed class BoxInfoItemBehaviour(CurrencyType type, string title) : Component
{
    private Label countText = null!;

    public CurrencyType Type => type;

    /// <summary>A value of 0 hides the row.</summary>
    public void SetValue(int value)
    {
        Node.SetActive(value > 0);
        countText.Text = value.ToString();
    }

    protected override Node Template() => Look.ListRow(
        Look.ContentWidth,
        128,
        Look.Icon(Icons.Of(type)),
        Look.Body(title, 300, 80).Aligned(Anchor.Left).Flexible(),
        countText = Look.Heading("", 200, 80).Aligned(Anchor.Right));
}
