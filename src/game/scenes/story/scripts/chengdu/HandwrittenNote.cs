namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A note in somebody's hand, held up over the scene: a sheet of paper folded once, with the text in ink, and a green smear along
/// the fold where the writer's hand had been. It stays until the scene ends, and a tap goes through it to the lines.
/// </summary>
public sealed class HandwrittenNote : Component
{
    private const float Width = 860;
    private const float Height = 460;
    private const float Tilt = -3;

    private const float FoldY = -45;

    private Label text = null!;
    private Node smear = null!;

    /// <summary>Shows the English text of the note, translated; smeared, it has the green mark along its fold.</summary>
    public static SequenceScene.Step Written([InterfaceText] string english, bool isSmeared = false) => scene =>
    {
        var note = scene.Node.Get<HandwrittenNote>() ?? scene.Node.AddComponent(new HandwrittenNote());
        note.text.Text = _.GetString(english);
        note.smear.SetActive(isSmeared);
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
                Look.Tile(Width, 4, Palette.Ink.WithAlpha(0.12f)).At(0, FoldY),
                smear = Look.Tile(340, 38, Palette.Leaf.WithAlpha(0.6f), Radius.Round).At(220, FoldY).Rotated(2).Node.Inactive(),
                text)).Intangible();
    }
}
