namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A note in somebody's hand, held up over the scene: a sheet of paper with the text in ink. It stays until the scene ends, and a
/// tap goes through it to the lines.
/// </summary>
public sealed class HandwrittenNote : Component
{
    private const float Width = 860;
    private const float Height = 460;
    private const float Tilt = -3;

    private Label text = null!;

    /// <summary>Shows the English text of the note, translated.</summary>
    public static SequenceScene.Step Written([InterfaceText] string english) => scene =>
    {
        (scene.Node.Get<HandwrittenNote>() ?? scene.Node.AddComponent(new HandwrittenNote())).text.Text = _.GetString(english);
        return Task.CompletedTask;
    };

    protected override Node Template()
    {
        text = Look.Caption("", TextSize.Title, Width - 120, Height - 100);
        text.Color = Palette.Ink;
        return Look.Screen(
            Look.Card(Width, Height).At(0, -720).Rotated(Tilt).With(
                Look.Tile(Width - 40, 6, Palette.Sky.WithAlpha(0.35f)).At(0, 120),
                Look.Tile(Width - 40, 6, Palette.Sky.WithAlpha(0.35f)).At(0, 10),
                Look.Tile(Width - 40, 6, Palette.Sky.WithAlpha(0.35f)).At(0, -100),
                text)).Intangible();
    }
}
