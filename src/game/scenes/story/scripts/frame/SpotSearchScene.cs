namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A search for spots about the scene, all of them to be found, in any order. A tap on one shows it found and takes it out of the game;
/// a tap beside them, or on one already found, does nothing; the last find ends the search. The panel's text may count the finds, and
/// it stays up when the search is over, though its skip takes no more presses.
/// </summary>
public abstract class SpotSearchScene : SearchScene
{
    /// <summary>The spots, in the order in which a tap on two at once takes them.</summary>
    public abstract IReadOnlyList<Piece> Spots { get; }

    /// <summary>How many spots the player has found.</summary>
    public int FoundCount { get; private set; }

    /// <summary>The first spot that is still to be found.</summary>
    public override Piece Wanted => Spots.FirstOrDefault(spot => spot.Area.Enabled) ?? Spots[^1];

    /// <summary>A pointer shown from the start of the search until the first find; none unless a scene has one.</summary>
    protected virtual Node? TapHint => null;

    /// <summary>The panel's text, with so many spots found.</summary>
    protected abstract string TaskText(int found);

    /// <summary>What a find shows of the spot. The spot is out of the game already.</summary>
    protected abstract void ShowFound(Piece spot);

    /// <summary>Runs the search to its end; false if the player paid to skip it, which shows no spot found.</summary>
    /// <param name="withSkip">Whether the panel offers the paid skip.</param>
    protected Task<bool> RequestInteractionAsync(bool withSkip = true) => PlayGameAsync(TaskText(FoundCount), () =>
    {
        if (TapHint is { } hint)
        {
            PointAt(hint);
        }

        OnTap(Find);
    }, withSkip, keepsPanel: true);

    private void Find(Finger finger)
    {
        if (Piece.Under(finger, Spots) is not { } spot)
        {
            return;
        }

        spot.Area.Enabled = false;
        if (FoundCount++ == 0)
        {
            HideHint();
        }

        ShowFound(spot);
        InteractiveInfo.Initialize(TaskText(FoundCount));
        if (FoundCount == Spots.Count)
        {
            Complete();
        }
    }
}
