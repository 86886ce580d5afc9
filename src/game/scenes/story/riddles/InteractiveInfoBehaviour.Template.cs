using Kestrova.Tessaly.Scenes.Story.Actions;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

public sealed partial class InteractiveInfoBehaviour
{
    private const float SkipHeight = 104;

    protected override Node Template() => Look.Screen(
        Look.Card(1030, 176).At(Anchor.Top, 0, -250).Having(new PopIn()).With(
            Look.Line(970, 150,
                Look.Icon(Icons.Zoom, 100),
                infoText = Look.Body(height: 150).Weighted(FontWeight.Bold).Aligned(Anchor.Left).Flexible(),
                skipButton = SkipButton().Named("Skip riddle").Inactive()
                    .With(skipCost = PriceTag.Of(CurrencyType.Gold).At(Anchor.TopRight, 24, 62)))))
        .InOrder(StoryOrder.Task)
        .Having(canvasGroup)
        .Inactive();

    // As wide as its caption needs, within bounds, so that a long word is not shrunk out of sight.
    private static RichButton SkipButton()
    {
        var button = Look.Button(Palette.Coral, _.GetString("Skip"), 290, SkipHeight);
        var caption = MathF.Ceiling(button.Text.PreferredWidth) + SkipHeight * 0.44f + 24;
        button.Node.Width = Math.Clamp(caption, 290, 400);
        return button;
    }
}
