namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Says how much time has passed, under an hourglass that turns over.</summary>
public sealed class TimeCard : Component
{
    private readonly CanvasGroup glass = new();
    private Label textNotice = null!;
    private Node hourglass = null!;

    public void Show(string text)
    {
        (textNotice.Text, glass.Alpha) = (text, 1);
        hourglass.Rotated(180).TweenRotation(0, 1.1f).Ease(Ease.InOutBack).Delay(0.3f).Forget();
    }

    /// <summary>Fades the card off the screen, for whatever follows the scene.</summary>
    public Tween FadeOut(float seconds) => glass.TweenAlpha(0, seconds);

    protected override Node Template() => Look.Screen(
        Look.Fill(Palette.Glass),
        Look.Glow(1300, Palette.Violet).At(0, 140),
        // Round the hourglass, and high enough that none drifts down over the words.
        Look.Sparkles(800, 260).At(0, 330),
        hourglass = Look.Icon(Icons.Hourglass, 300).At(0, 280),
        textNotice = Look.Caption("", TextSize.Title, 940, 240).At(0, -40),
        Look.Tile(220, 8, Palette.Gold).At(0, -190)).Having(glass).Intangible();
}
