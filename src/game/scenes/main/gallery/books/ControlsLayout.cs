/*
 * Lets the player choose between the two book lists and shows the choice. A tap first moves the
 * plate through SetState and then raises the event that makes GalleryBehaviour render the list.
 * SetState raises nothing itself, so the gallery can also call it to set the starting position
 * without rendering a list.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The switch between story and premium books: a lit plate that slides under the chosen caption.</summary>
public sealed class ControlsLayout : Component
{
    /// <summary>
    /// Width of one side. The control is 800 wide, and the plate and captions centre on -200 or
    /// 200, half of this from the middle.
    /// </summary>
    private const float Half = 400;
    private const float Height = 128;
    private const float InactiveScale = 0.85f;
    private const float Duration = 0.15f;

    private Panel plate = null!;
    private RichButton storyButton = null!;

    public event Action? OnStoryClick;

    public event Action? OnPremiumClick;

    public RichButton PremiumButton { get; private set; } = null!;

    public void SetState(bool isStory)
    {
        // A slide still running from an earlier tap would compete with the new one for the plate's
        // position.
        plate.KillTweens();
        plate.Lit(isStory ? Palette.Rose : Palette.Coral).TweenAnchoredX(isStory ? -Half / 2 : Half / 2, Duration).Forget();
        storyButton.Text.TweenScale(isStory ? 1 : InactiveScale, Duration).Forget();
        PremiumButton.Text.TweenScale(isStory ? InactiveScale : 1, Duration).Forget();
    }

    protected override Node Template() => Look.Tile(2 * Half, Height, Palette.Glass, Radius.Round).With(
        plate = Look.Slab(Palette.Rose, Half - 24, Height - 32, Radius.Round).At(-Half / 2, 4),
        storyButton = Side(_.GetString("Story")).At(-Half / 2, 4).Named("StoryBooks"),
        PremiumButton = Side(_.GetString("Premium")).At(Half / 2, 4).Named("PremiumBooks"));

    protected override void OnCreated()
    {
        storyButton.AddListener(() =>
        {
            SetState(isStory: true);
            OnStoryClick?.Invoke();
        });
        PremiumButton.AddListener(() =>
        {
            AnalyticsWrapper.Event(Views.PremiumMandals);
            SetState(isStory: false);
            OnPremiumClick?.Invoke();
        });
    }

    private static RichButton Side(string title)
    {
        var caption = Look.Caption(title, TextSize.Heading, Half - 80, Height - 40);
        // The caption is handed over apart from the box, so SetState can shrink the text to 0.85
        // while the area that takes the tap stays the same size.
        return Look.Tappable(Look.Box(Half, Height, caption), caption);
    }
}
