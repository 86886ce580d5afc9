namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class StoryLayoutBehaviour
{
    /// <summary>The size of the book and of each cut scene's card.</summary>
    public static readonly Vector2 CardSize = new(760, 1040);

    // As wide as the widest window, so that the card in the middle stays there whatever the window does.
    private const float ListWidth = 1600;

    protected override Node Template()
    {
        Cutscenes = new CutscenesLayoutBehaviour
        {
            IsHorizontal = true,
            IsAutoPadding = true,
            IsAutoSnapping = true,
            SkipStartIdx = 1,
            Spacing = new(MapStrip.Pitch - CardSize.X, 0),
            Padding = new(0, 40),
        }.Sized(ListWidth, CardSize.Y + 90);
        ChapterCard = new ChapterBehaviour(navigation).At(Anchor.TopLeft, 0, 0).Pivoted(Anchor.Center);
        Cutscenes.Content.With(mapLayout.At(Anchor.TopLeft, 0, 0).Pivoted(Anchor.Left), ChapterCard);
        return Look.Column(12, Look.Box(Screen.ReferenceWidth, 160, navigation), Cutscenes, Day = new(900));
    }
}
