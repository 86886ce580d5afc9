/*
 * Cuts one picture into six shards for the player to reassemble, then plays the scene's closing
 * assets and lines. Template gives the same shard objects to the close-up and to the drag-and-drop
 * riddle, and PlayScriptAsync shows them only when riddles are enabled. The game completes when
 * the riddle's interaction task does.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>By torchlight, Tamsel lays the broken copy from the spoil heap back together, back side up.</summary>
public sealed class Scene179Behaviour : MiniGameScene
{
    /// <summary>
    /// A permutation of the shards' indices, 0 to 5 for three columns by two rows; another cut
    /// needs another list here.
    /// </summary>
    private static readonly int[] TrayOrder = [4, 1, 5, 0, 3, 2];

    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;
    private Node dissabledObjects = null!;

    protected override Node Template()
    {
        var shards = Scraps.Of(Sprite.Load(Stock.Prop("tile-stamp")), width: 900, columns: 3, rows: 2).ToArray();
        PlaceBubble(-8.6f);
        return new Node().With(
            dissabledObjects = CloseUp.Of(new Node().At(0, 1.5f).With(shards)).Inactive(),
            riddleBehaviour = new([.. TrayOrder.Select(index => Draggable.Of(shards[index]))]));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            dissabledObjects.SetActive(true);
            await PlayGameAsync(task: null, () => CompleteWhen(riddleBehaviour.RequestInteractionAsync(
                () => PlayAudioClip(Clip("put-down")))));
            riddleBehaviour.Close();
        }

        // The close-up goes before the assets play, and this is harmless when the riddle was
        // skipped, as it starts inactive.
        dissabledObjects.SetActive(false);
        // Face up first, plain white; then turned over for the mould's mark.
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 0);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(1);
    }
}
