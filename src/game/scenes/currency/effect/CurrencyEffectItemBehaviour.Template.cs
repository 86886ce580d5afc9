namespace Kestrova.Tessaly.Scenes;

internal sealed partial class CurrencyEffectItemBehaviour
{
    private const float IconSize = 100;

    protected override Node Template()
    {
        var root = Look.Box(
            IconSize,
            IconSize,
            trail = Look.Sparkles(50, 50),
            burst = Look.Burst(radius: 110, count: 14),
            icon = Look.Icon(size: IconSize),
            resultRoot = Look.Row(8, resultIcon = Look.Icon(size: 72), resultText = Look.Word(size: TextSize.Heading))
                .Having(resultGroup));
        trail.PlaysOnActivation = burst.PlaysOnActivation = false;
        (trail.Life, resultText.OutlineWidth) = ((0.3f, 0.55f), 6);
        return root;
    }

    private static Color GetColor(CurrencyType type) => type switch
    {
        CurrencyType.Gold => Color.Hex(0xFFE571),
        CurrencyType.Stars => Color.Hex(0xFF8972),
        CurrencyType.Energy or CurrencyType.EnergyGold => Color.Hex(0x99BBFF),
        CurrencyType.Fills => Color.Hex(0xFF71FF),
        CurrencyType.Zooms => Color.Hex(0x71D0FF),
        CurrencyType.Keys => Color.Hex(0xFFC171),
        CurrencyType.Bomb => Color.Hex(0xA563FB),
        CurrencyType.BattlePassPoints or CurrencyType.TournamentPoints => Color.Hex(0xF3A9B9),
        _ => Color.White,
    };
}
