namespace Kestrova.Tessaly.Scenes;

/// <summary>One received resource with its amount.</summary>
public sealed class RewardBehaviour(CurrencyType type) : BehaviourBase
{
    private Plate tile = null!;

    public CurrencyType Type => type;

    /// <summary>Where the flight of its icon starts.</summary>
    public Node Origin => tile.Icon;

    public void Render(int count) => tile.Text = $"x{count}";

    protected override Node Template() => tile = Look.RewardTile(CurrencyAssets.GetIcon(type, isBig: true), width: 244);
}
