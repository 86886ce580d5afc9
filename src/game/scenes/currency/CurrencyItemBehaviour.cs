namespace Kestrova.Tessaly.Scenes;

/// <summary>The counter of one currency, on the bar or inside a popup. A tap on gold opens the shop.</summary>
/// <param name="opensShop">False for a gold counter that only informs.</param>
public sealed class CurrencyItemBehaviour(CurrencyType type, float width = 250, bool opensShop = true) : BehaviourBase
{
    private Plate counter = null!;
    private Tally tally = null!;

    public CurrencyType Type => type;

    /// <summary>What flying icons aim at.</summary>
    public Node Rect => counter.Icon;

    private bool IsValidButton => type == CurrencyType.Gold && opensShop;

    /// <param name="offset">Added to the user's amount, to show a grant that the user's record does not hold yet.</param>
    public void SetValue(bool withRecount, int offset = 0)
    {
        if (AmountOf(User) is not { } amount)
        {
            return;
        }

        if (!withRecount)
        {
            tally.Set(amount + offset);
            return;
        }

        if (type == CurrencyType.Gold && tally.Shown != amount)
        {
            MonoAudioBehaviour.Instance.Play(Internal.Coins);
        }

        tally.CountTo(amount + offset);
    }

    protected override Node Template()
    {
        counter = Look.Counter(Icons.Of(type), width: width).Named(type.ToString());
        tally = new Tally(counter.Label);
        if (IsValidButton)
        {
            Look.Tappable(counter.With(Look.PlusMark())).AddListener(() => ShopLink.OpenTab(isEnergyShop: false));
        }

        return counter;
    }

    private int? AmountOf(ReadOnlyUser? user) => type switch
    {
        CurrencyType.Gold => user?.Gold,
        CurrencyType.Stars => user?.Stars,
        CurrencyType.Fills => user?.Fills,
        CurrencyType.Zooms => user?.Zooms,
        CurrencyType.Keys => user?.Keys,
        _ => null,
    };
}
