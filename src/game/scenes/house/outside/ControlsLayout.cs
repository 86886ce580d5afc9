namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The top of the house's screen: the way back, and the gold and keys, which can be tapped.</summary>
public sealed class ControlsLayout : BehaviourBase
{
    private readonly CurrencyBehaviour bar = new(CurrencyType.Gold, CurrencyType.Keys) { Left = 250 };

    public event Action? OnBackClick;

    public event Action? OnGoldClick;

    public event Action? OnKeysClick;

    public RichButton BackButton { get; } = Look.BackButton();

    protected override Node Template() => Look.Group(BackButton, bar);

    protected override void OnCreated()
    {
        BackButton.AddListener(() => OnBackClick?.Invoke());
        ButtonOf(CurrencyType.Gold).AddListener(() => OnGoldClick?.Invoke());
        ButtonOf(CurrencyType.Keys).AddListener(() => OnKeysClick?.Invoke());
    }

    // On the main screen a counter leads somewhere by itself; here the scene decides.
    private RichButton ButtonOf(CurrencyType type)
    {
        var button = bar.Node.FindAll<CurrencyItemBehaviour>().First(item => item.Type == type).Node.GetOrAdd<RichButton>();
        button.RemoveAllListeners();
        return button;
    }
}
