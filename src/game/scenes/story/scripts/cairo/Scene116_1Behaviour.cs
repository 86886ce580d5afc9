/*
 * Runs a search among the boats that Template builds. The script plays a line and opens the game,
 * where Finding passes tapped boats to Hail. Hail completes the game for the right boat, which
 * lets the script go on to its last lines; for a wrong one it plays the owner's part and darkens
 * the boat.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The moorings: look along them for the boat that Ridoz described. A wrong one wakes its owner, and goes dark.</summary>
public sealed partial class Scene116_1Behaviour : SearchScene
{
    /// <summary>
    /// Follows the order in Template: 2 is the boat that is sky-coloured, striped and has an eye.
    /// </summary>
    private const int CorrectBoat = 2;

    private Piece[] boats = [];
    private LookAround lookAround = null!;

    public override Piece Wanted => boats[CorrectBoat];

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns(0, 1);
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        await PlayGameAsync(_.GetString("Find the boat that Ridoz described"), withSkip: false, start: () =>
        {
            lookAround.Begin(() => IsInteractiveOn);
            OnTap(Finding(boats, Hail));
        });
        await PlayReplicasFromIndexAsync(4);
    }

    private async Task Hail(Piece boat)
    {
        if (boat == Wanted)
        {
            PlayAudioClip(Clip("correct"));
            Complete();
            return;
        }

        await PlayReplicaAtIndexAsync(1);
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
        await PlayReplicasAsync(2, 3);
        await PlayAssetAtIndexAsync(1, accelerateLock: true);
        await Task.WhenAll(boat.Node.FindAll<SpriteRenderer>().Select(part => PlayTween(part.TweenColor(part.Color.Darker(0.5f), 0.5f))));
    }
}
