/*
 * Builds the counter in one of two forms, a heart with the lives or a wider stopwatch with the
 * clock, and the penalty effect beside it.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class GameplayStressBehaviour
{
    private static readonly Color DefaultColor = Color.Hex(0xA406C4);
    private static readonly Color HotColor = Color.Hex(0xF72062);

    protected override Node Template()
    {
        var hasLives = Puzzle.IsStressLives;
        var width = hasLives ? 240 : 360;
        icon = Look.Icon(hasLives ? Icons.Heart : Icons.Stopwatch, 104);
        // As the heart's fill drops, the broken heart behind it shows from the top.
        icon.FillMethod = FillMethod.FromBottom;
        counter = Look.Card(width, 116, Radius.Round).Intangible().With(
            Look.Box(104, 104, hasLives ? Look.Icon(Icons.HeartBroken, 104) : null, icon).At(Anchor.Left, 18, 0),
            text = Look.Heading("", width - 140, 100).At(50, 0));
        return Look.Box(width, 116, counter, penaltyEffect = new PenaltyEffectBehaviour().Inactive());
    }
}
