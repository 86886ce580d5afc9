/*
 * Draws one of the two page tabs of an open book and animates it between lit and dimmed. A tap
 * only raises OnClick; BookLayout then renders the page and calls SetActive on both marks, so the
 * look follows the page and not the tap. ActiveColor has to be set before SetActive, which reads
 * it when it builds the animation.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A bookmark that turns to a page. That of the open page stands out in the book's colour.</summary>
public sealed class BookMark(string title) : Component
{
    private const float EffectDuration = 0.1f;

    private static readonly Color InactiveColor = Color.Hex(0xB27DB0);

    private RichButton button = null!;
    private Panel background = null!;
    private Node indicator = null!;
    private Tween? sequence;

    public event Action? OnClick;

    public Color ActiveColor { get; set; }

    public void SetIndicator(string bookId) => indicator.SetActive(PuzzleHelper.GetBookNewPuzzles(bookId).Count > 0);

    public void SetActive(bool isActive)
    {
        // A quick change of page can come before the last animation ends, and two running at once
        // would pull the colours and scale in different directions.
        sequence?.Kill();
        // Join runs the two colour changes together and the last Append waits for them, so the
        // whole takes 0.1 + 0.1 = 0.2.
        sequence = Tween.Sequence()
            .Append(button.Text.TweenColor(Palette.White.WithAlpha(isActive ? 1 : 0.7f), EffectDuration))
            .Join(background.TweenColor(isActive ? ActiveColor : InactiveColor, EffectDuration))
            .Append(this.TweenScale(isActive ? 1 : 0.8f, EffectDuration));
    }

    protected override Node Template()
    {
        var caption = Look.Caption(title, TextSize.Body, 0, 1).Stretched(28, 20, 28, 40);
        background = Look.Tile(0, 0, InactiveColor).Stretched(0, 0, 0, -30).With(caption, indicator = Look.Badge().Inactive());
        background.BottomRadius = 0;
        button = Look.Tappable(background, caption);
        return Look.Box(440, 112, background);
    }

    protected override void OnCreated() => button.AddListener(() => OnClick?.Invoke());
}
