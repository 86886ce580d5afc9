using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A keypad that lights the key to press next, under a display of what has been typed. A key that is not lit does nothing, and a
/// touch beside the keypad is a wrong one. There is no skip: the task gives the number.
/// </summary>
public abstract class GuidedKeypadScene(string code) : MiniGameScene
{
    private EnterCodeRiddleBehaviour riddleBehaviour = null!;
    private Label inputText = null!;
    private Node correctArea = null!;

    /// <summary>What is to be typed.</summary>
    public string Code => code;

    /// <summary>What has been typed.</summary>
    public string Typed => inputText.Text;

    /// <summary>The key that lights up now; none while the keypad is not asking.</summary>
    public Button? AwaitedKey => riddleBehaviour.AwaitedKey;

    /// <summary>The keypad with its display, and the colour of its case.</summary>
    protected Node Keypad { get; private set; } = null!;

    protected virtual Color CaseColour => Palette.Ink;

    protected override Node Template()
    {
        PlaceBubble(-10);
        return Keypad = Look.Screen(correctArea = Look.Slab(CaseColour, 780, 1200).At(0, 130).With(
            Look.Tile(640, 170, Palette.Night).At(Anchor.Top, 0, -56)
                .With(inputText = Look.Caption("", TextSize.Hero, 600, 160).Tinted(Palette.Leaf)),
            (riddleBehaviour = new()).At(0, -100)));
    }

    protected override void OnBeforePlay() => inputText.Text = "";

    /// <summary>Runs the keypad until the whole code has been typed.</summary>
    protected Task EnterAsync(string task) => PlayGameAsync(task, withSkip: false, start: () =>
    {
        OnDown(OnFingerDown);
        CompleteWhen(riddleBehaviour.RequestInput(code, OnSymbol));
    });

    private void OnSymbol(char symbol)
    {
        PlayAudioClip(Clip("switch"));
        inputText.Text += symbol;
    }

    private void OnFingerDown(Finger finger)
    {
        if (!correctArea.ScreenRect.Contains(finger.ScreenPosition))
        {
            PlayIncorrectTapEffect();
        }
    }
}
