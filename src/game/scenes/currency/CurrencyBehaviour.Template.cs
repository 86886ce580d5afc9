namespace Kestrova.Tessaly.Scenes;

public sealed partial class CurrencyBehaviour
{
    private const float Spacing = 42;
    private const float WidestCounter = 260;

    // Between the left margin and the settings button.
    private const float Room = 870;
    private const float UsualLeft = 72;

    /// <summary>Where the first counter begins; a scene with a back button moves it to the right of that.</summary>
    public float Left { get; init; } = UsualLeft;

    // Placed by hand, not in a row: a hidden counter must keep its place, since icons still fly to it.
    protected override Node Template()
    {
        var bar = new Node().Across(Anchor.Top, 116, -Look.TopBarY);
        var unit = (Room + UsualLeft - Left - Spacing * (types.Count - 1)) / types.Sum(Share);
        var x = Left;
        foreach (var type in types)
        {
            var width = Math.Min(unit * Share(type), WidestCounter);
            bar.Add(Counter(type, width)).At(Anchor.Left, x, 0);
            x += width + Spacing;
        }

        return bar;
    }

    private static float Share(CurrencyType type) => type switch
    {
        CurrencyType.Energy => 1.7f,
        CurrencyType.Gold => 1.45f,
        _ => 1,
    };

    private Node Counter(CurrencyType type, float width)
    {
        if (type == CurrencyType.Energy)
        {
            return energy = new CurrencyEnergyBehaviour(width);
        }

        items.Add(new CurrencyItemBehaviour(type, width));
        return items[^1];
    }
}
