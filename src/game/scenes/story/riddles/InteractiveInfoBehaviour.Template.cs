/*
 * Builds the panel and, on the way, assigns the fields that the rest of the class works on. The
 * screen, skip button and done mark start inactive. Initialize shows the screen, WithSkip the
 * button if there is a price, and EndSkip the mark.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

public sealed partial class InteractiveInfoBehaviour
{
    protected override Node Template() => Look.Screen(
        card = Look.Card(1030, 176).At(Anchor.Top, 0, -250).Having(new PopIn()).With(
            Look.Line(970, 150,
                Look.Icon(Icons.Zoom, 100),
                infoText = Look.Body(height: 150).Weighted(FontWeight.Bold).Aligned(Anchor.Left).Flexible(),
                skipButton = Look.Button(Palette.Coral, _.GetString("Skip"), 290, 104).WidenedToCaption(400)
                    .Named("Skip riddle").Inactive()
                    .With(skipCost = PriceTag.Of(CurrencyType.Gold).At(Anchor.TopRight, 24, 62)),
                doneMark = Look.Stamp(Glyphs.Check, Palette.Leaf, 110).Named("Task done").Inactive())))
        .InOrder(StoryOrder.Task)
        .Having(canvasGroup)
        .Inactive();
}
