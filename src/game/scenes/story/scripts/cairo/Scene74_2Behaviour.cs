/*
 * Runs the search for both targets. Finding sends a hit to Take and a miss to OnMiss, which share
 * tryCount, and Take completes the game once Missing is empty.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Zudarud's shelves: find the two flasks of the antidote among their look-alikes.</summary>
public sealed partial class Scene74_2Behaviour : SearchScene
{
    private const int HintTapCount = 5;

    private Piece[] targets = [];
    private int tryCount;

    /// <summary>
    /// Throws when no target is missing, so ask only while one is left.
    /// </summary>
    public override Piece Wanted => Missing.First();

    /// <summary>
    /// Take reads this but does not turn an area off itself.
    /// </summary>
    private IEnumerable<Piece> Missing => targets.Where(flask => flask.Area.Enabled);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await PlayGameAsync(_.GetString("Find the flasks of Ra and Anubis"), () => OnTap(Finding(targets, Take, OnMiss)));
    }

    private async Task Take(Piece flask)
    {
        HideHint();
        // The count starts over for the flask still to be found.
        tryCount = 0;
        flask.Node.GetOrAdd<CanvasGroup>().TweenAlpha(0, 0.5f).OnComplete(() => flask.Node.SetActive(false)).Forget();
        PlayAudioClip(Clip("glass"));
        if (Missing.Any())
        {
            await PlayReplicaAtIndexAsync(3);
            return;
        }

        await PlayReplicaAtIndexAsync(4);
        Complete();
    }

    private void OnMiss()
    {
        // From the fifth miss on, each further one points again.
        if (++tryCount >= HintTapCount)
        {
            PointAt(Wanted);
        }

        Remark(2);
    }
}
