namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Weiner's letter to Dorran, written out on his own paper in the world: the scene's first line is the letter, with its italics and
/// breaks, and is never spoken; the talk about it follows from the second line. A scene without that line cannot be played.
/// </summary>
public sealed class Scene775_1Behaviour : SceneBehaviour
{
    private const float NoteWidth = 520;
    private const float NoteHeight = 560;

    /// <summary>The letter, on the paper.</summary>
    public Label NoteText { get; private set; } = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        NoteText.Text = Script.Replicas.Count > 0
            ? LineText(0)
            : throw new InvalidOperationException($"{Scene.Id} has no line 0 to write on the note.");
        await PlayReplicasFromIndexAsync(1);
    }

    protected override Node Template()
    {
        NoteText = Piece.Lettering(Look.Text("", 36, NoteWidth, NoteHeight).Tinted(Palette.Ink));
        return new Node().With(NoteText.Node.At(0, 1.9f).InOrder(5));
    }
}
