/*
 * Builds the nodes of a flying currency icon and picks the colour of its effects. Template fills
 * the fields that Render, SetComplete and OnLateFrame work on, so it has to run before any of
 * them. GetColor supplies the one tint from which SetEffectColor colours the trail, the burst and
 * the amount.
 */
namespace Kestrova.Tessaly.Scenes;

internal sealed partial class CurrencyEffectItemBehaviour
{
    private const float IconSize = 100;

    private static readonly Color GoldColor = Color.Hex(0xFFE571);
    private static readonly Color StarColor = Color.Hex(0xFF8972);
    private static readonly Color EnergyColor = Color.Hex(0x99BBFF);
    private static readonly Color FillColor = Color.Hex(0xFF71FF);
    private static readonly Color ZoomColor = Color.Hex(0x71D0FF);
    private static readonly Color KeyColor = Color.Hex(0xFFC171);
    private static readonly Color BombColor = Color.Hex(0xA563FB);
    private static readonly Color PointsColor = Color.Hex(0xF3A9B9);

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
        // Neither may start by itself: OnLateFrame sows the trail one particle at a time while the
        // icon is active, and SetComplete plays the burst on landing.
        trail.PlaysOnActivation = burst.PlaysOnActivation = false;
        (trail.Life, resultText.OutlineWidth) = ((0.3f, 0.55f), 6);
        return root;
    }

    /// <summary>
    /// Related currencies share a tint, so Energy and EnergyGold both come out as EnergyColor. A
    /// type without an arm gets white instead of throwing.
    /// </summary>
    private static Color GetColor(CurrencyType type) => type switch
    {
        CurrencyType.Gold => GoldColor,
        CurrencyType.Stars => StarColor,
        CurrencyType.Energy or CurrencyType.EnergyGold => EnergyColor,
        CurrencyType.Fills => FillColor,
        CurrencyType.Zooms => ZoomColor,
        CurrencyType.Keys => KeyColor,
        CurrencyType.Bomb => BombColor,
        CurrencyType.BattlePassPoints or CurrencyType.TournamentPoints => PointsColor,
        _ => Color.White,
    };
}
