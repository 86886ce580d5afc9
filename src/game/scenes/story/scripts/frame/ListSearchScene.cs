namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A search down a list: a label names one thing at a time, in the list's order, and the player finds it in the scene. The label's
/// text is the line of the scene whose index is the thing's place on the list. Timeline 0 plays before the search, 1 on each find,
/// and 2 as the label moves on.
/// </summary>
public abstract class ListSearchScene : SearchScene
{
    private Label targetText = null!;
    private Node targetCard = null!;

    /// <summary>The things of the list, in its order.</summary>
    public abstract IReadOnlyList<Piece> Things { get; }

    /// <summary>The place on the list of the thing that is searched for; the list's length once every thing is found.</summary>
    public int Target { get; private set; }

    public override Piece Wanted => Things[Math.Min(Target, Things.Count - 1)];

    /// <summary>Whether a tap beside the thing is a wrong one.</summary>
    protected virtual bool IsMissWrong => true;

    /// <summary>The label's text for a place on the list: that line of the scene, or nothing beyond the list.</summary>
    public string ThingName(int index) => index >= 0 && index < Things.Count ? LineText(index) : "";

    /// <summary>The list's label, on a card at the foot of the screen.</summary>
    protected Node TargetLabel() => targetCard = Look.Screen(Look.Card(760, 150).At(Anchor.Bottom, 0, 90).Named("List").With(
        targetText = Look.Heading("", 700, 110))).Inactive();

    /// <summary>Runs the search down the whole list; false if the player paid to skip it.</summary>
    protected async Task<bool> RequestSearchAsync(string task)
    {
        Target = 0;
        targetText.Text = ThingName(0);
        await PlayAssetAtIndexAsync(0);
        targetCard.SetActive(true);
        var isSolved = await PlayGameAsync(task, () =>
        {
            PointAt(Wanted.Node);
            OnTap(IsMissWrong ? Finding(Things, FoundAsync) : Silently);
        });
        targetCard.SetActive(false);
        return isSolved;
    }

    /// <summary>What a find shows of the thing itself; by default its marks, the children of its picture.</summary>
    protected virtual Task ShowFoundAsync(Piece thing)
    {
        GameObjects.Active([.. thing.Node.Children]);
        return Task.CompletedTask;
    }

    private void Silently(Finger finger)
    {
        if (Piece.Under(finger, [Wanted]) is { } piece)
        {
            piece.Area.Enabled = false;
            Lock(() => FoundAsync(piece));
        }
    }

    // Only the thing named on the label counts; the others stay in the game for their turn.
    private async Task FoundAsync(Piece piece)
    {
        if (piece != Wanted)
        {
            piece.Area.Enabled = true;
            if (IsMissWrong)
            {
                PlayIncorrectTapEffect();
            }

            return;
        }

        HideHint();
        PlayAudioClip(Clip("correct"));
        await ShowFoundAsync(piece);
        await PlayAssetAtIndexAsync(1, accelerateLock: true);
        Target++;
        if (Target == Things.Count)
        {
            // The last find ends the search: it is a find like the others, and no wrong move.
            Complete();
            return;
        }

        targetText.Text = ThingName(Target);
        await PlayAssetAtIndexAsync(2, accelerateLock: true);
        Hint(Wanted.Node);
    }
}
