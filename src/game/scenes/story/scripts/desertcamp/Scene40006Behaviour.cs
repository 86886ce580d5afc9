namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Zudarud's tent, searched for something useful: each thing that is tapped is set aside and says what it is, by its place in the
/// list; the photograph and the note, the seventh and the eighth, end the search, in either order. There is no paid skip.
/// </summary>
public sealed partial class Scene40006Behaviour : SearchScene
{
    public const int IndexOfPhoto = 6;
    public const int IndexOfNote = 7;

    private const string PhotoClose = "zudarud-camp/photo-close";
    private const string NoteClose = "zudarud-camp/note-close";

    private readonly List<Piece> items = [];
    private readonly List<Node> examinedLooks = [];

    /// <summary>The things of the tent, in the order whose place picks each one's line.</summary>
    public IReadOnlyList<Piece> Items => items;

    /// <summary>The first thing not yet looked at, so that a walk through the scene hears every line.</summary>
    public override Piece Wanted => items.FirstOrDefault(item => item.Area.Enabled) ?? items[IndexOfNote];

    private bool IsComplete => !items[IndexOfPhoto].Area.Enabled && !items[IndexOfNote].Area.Enabled;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Try to find something useful"), () =>
            {
                PointAt(items[0]);
                OnTap(Finding(items, ExamineAsync));
            }, withSkip: false);
        }

        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    private async Task ExamineAsync(Piece item)
    {
        HideHint();
        var index = items.IndexOf(item);
        item.Picture.Enabled = false;
        examinedLooks[index].SetActive(true);
        switch (index)
        {
            case IndexOfPhoto:
                PlayAssetAtIndex(0);
                await PlayReplicasAsync(6, 7);
                PutAway(PhotoClose);
                break;
            case IndexOfNote:
                PlayAssetAtIndex(1);
                await PlayReplicaAtIndexAsync(8);
                PutAway(NoteClose);
                break;
            default:
                await PlayReplicaAtIndexAsync(index);
                break;
        }

        if (IsComplete)
        {
            Complete();
        }
        else
        {
            Hint(Wanted.Node);
        }
    }

    // The close look that the timeline brought up goes once its lines are read.
    private void PutAway(string closeLook)
    {
        if (Stage.Has(closeLook))
        {
            Stage.Actor(closeLook).Node.SetActive(false);
        }
    }
}
