/*
 * Builds the hearth's riddle: a tap area on each stone, the row for the sentence, the pencil's
 * sounds and the photo riddle. StartRiddle gives each rune its stretch by its place in the list
 * filled here; OnFingerTap then finds the enabled area under the finger, writes that stretch and
 * disables the area.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene952Behaviour
{
    private const float RowY = 2.3f;
    private const float BubbleY = 8.4f;
    private static readonly Vector2 RuneSize = new(1.1f, 1.3f);
    private static readonly Vector2 PhotoStart = new(-2.6f, -2.4f);

    private readonly List<Rune> runes = [];
    private Label row = null!;
    private Node tapHint = null!;
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;
    private List<AudioClip> pencilAudioClips = [];
    private AudioSource pencilAudioSource = null!;

    protected override Node Template()
    {
        // Above the hearth, clear of the row, of the runes and of the faces.
        PlaceBubbles(BubbleY);
        for (var i = 0; i < RunesNumber; i++)
        {
            var area = new BoxCollider(RuneSize);
            // OnFingerTap parses this name as the index of the asset to play, so it must stay a
            // plain integer.
            var rune = new Node($"{i}").Having(area);
            Stage.Actor($"lejre/rune-{i}").Node.With(rune);
            runes.Add(new Rune(rune, area));
        }

        tapHint = Stage.Actor("lejre/rune-0").Node;
        row = Piece.Lettering(Look.Text("", 46, 820, 150).Tinted(Palette.Paper));
        // OfType leaves out a clip that is null, so the list can be shorter than two.
        pencilAudioClips = [.. new[] { Clip("pencil"), Clip("paper") }.OfType<AudioClip>()];
        return new Node().With(
            row.Node.At(0, RowY),
            riddleBehaviour = new TakePhotoRiddleBehaviour(Stage.Actor("lejre/rune-3").Node, PhotoStart),
            new Node().Having(pencilAudioSource = new AudioSource()));
    }
}
