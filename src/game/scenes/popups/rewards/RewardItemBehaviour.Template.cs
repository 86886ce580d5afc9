/*
 * Builds the reveal card as two siblings, the card itself and the info with its words, so that
 * DoAnimateAsync can move them apart. SetItem fills both, and SetCardColor picks one of two looks
 * for them.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class RewardItemBehaviour
{
    private static readonly Color YellowShineColor = Color.Hex(0xFFE666);
    private static readonly Color PurpleShineColor = Color.Hex(0xDD99FF);

    /// <summary>
    /// Both nodes start a reveal at 0; the card then rises to 230 while the info sinks to -250.
    /// </summary>
    private const float CardY = 230;
    private const float InfoY = -250;

    protected override Node Template()
    {
        var countText = Look.Word(size: TextSize.Heading).OnColor(Palette.Night);
        currentCount = new Tally(countText);
        // The note and the counter take almost the same place. They don't collide, because the
        // kinds with a counter get an empty note from Describe.
        return new Node().With(
            info = Look.Box(
                900,
                260,
                titleText = Look.Caption(size: TextSize.Title, width: 900, height: 110).At(0, 60),
                noteText = Look.Caption(size: TextSize.Body, width: 900, height: 130).Weighted(FontWeight.SemiBold).At(0, -70),
                counterLayout = Look.Row(
                    16,
                    Look.Word(_.GetString("You have") + ":").Weighted(FontWeight.SemiBold).OnColor(Palette.Night),
                    smallIcon = Look.Icon(size: 76),
                    countText).At(0, -60)),
            card = new Node().With(
                shine = new Node().With(Look.Glow(1000, Palette.Sunlight.WithAlpha(0.5f)), shineEffect = Look.Sparkles(720, 760)),
                background = Look.Slab(Palette.Gold, 460, 600, Radius.Card),
                emptyLayout = Look.Icon(Glyphs.Star, 240).Tinted(Palette.White.WithAlpha(0.5f)),
                iconLayout = Look.Tile(412, 552, Palette.Card).With(Look.Column(
                    bigIcon = Look.Illustration(),
                    rewardCountText = Look.Title(width: 360, height: 110)))));
    }

    /// <summary>
    /// The card is reused, so both colours are set for each part, whichever the last one had.
    /// </summary>
    private void SetCardColor(bool isYellow)
    {
        background.Lit(isYellow ? Palette.Gold : Palette.Violet);
        shineEffect.Color = isYellow ? YellowShineColor : PurpleShineColor;
    }
}
