/*
 * Builds the loading screen and fills the properties that the other half of the class writes to.
 * One canvas group covers the whole screen, so OnActivated can fade it in as a piece.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class LoadingBehaviour
{
    /// <summary>The height of the shutter's lens, on which the easel stands.</summary>
    internal const float EmblemY = 300;

    protected override Node Template()
    {
        var hint = Look.Body(width: 660, height: 190).Aligned(Anchor.Left);
        ProgressSlider = Look.ProgressBar(760, 52, Palette.Gold, Palette.Glass).At(0, -450);
        // Matches Percent: a Report of 0.5 moves the bar to 50.
        ProgressSlider.MaxValue = 100;
        return Look.Screen(
            Look.Illustration(Sprite.Load("art/loading/easel"), 760).At(0, EmblemY),
            LoadingText = Look.Caption(width: 1000, height: 170).At(0, -310),
            ProgressSlider,
            HintButton = Look.Tappable(
                Look.Card(930, 240).Named("Hint").At(0, -690).With(Look.Row(Look.Icon(Icons.Bulb, 150), hint)),
                hint)).InLayer(Layers.Loading).Having(canvasGroup);
    }
}
