using R3;

namespace Kestrova.Engine;

/// <summary>A button that shows the chosen option and opens a list of them all.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="list">A node with a layout, into which the rows go; it is active only while open.</param>
/// <param name="row">Builds the row of one option.</param>
public class Dropdown(Label caption, Node list, Func<string, Button> row) : Button
{
    private const int ListOrder = 30_000;

    private readonly ReactiveProperty<int> chosen = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen.Value;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.ElementAtOrDefault(index) ?? "";
            chosen.Value = index;
        }
    }

    /// <summary>Sends the index on subscription, then every change, also one made by code.</summary>
    public Observable<int> Values => chosen;

    protected override void OnAttached() => list.SetActive(false);

    protected override void OnDeactivated() => list.SetActive(false);

    protected override void OnClicked()
    {
        list.DestroyChildren();
        list.SortingOrder = ListOrder;
        var outside = list.Add(new Button().Named("Outside").Sized(Screen.Height * 4).OutsideLayout().InOrder(ListOrder - 1));
        outside.AddListener(() => list.SetActive(false));
        foreach (var (index, option) in Options.Index())
        {
            list.Add(row(option)).AddListener(() =>
            {
                list.SetActive(false);
                Value = index;
            });
        }

        list.SetActive(true);
    }
}
