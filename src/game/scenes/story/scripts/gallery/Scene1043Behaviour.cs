namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The last picture of the story, at the open door, with everybody in it in two rows, the keepers in front: Dorran gives up the
/// middle of the family's row behind them, and Tamsel stands in it for Ivy's camera to the end. Wherever the swap had got to, she is put on the middle mark before the lines
/// go on, and the camera flashes before the last line.
/// </summary>
public sealed class Scene1043Behaviour : SceneBehaviour
{
    private Node tamselAnchor = null!;
    private Node centerAnchor = null!;

    protected override Node Template()
    {
        tamselAnchor = Stage.Actor("tamsel").Node;
        return centerAnchor = new Node("Middle").At(0, tamselAnchor.LocalPosition.Y);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await PlayAssetAtIndexAsync(0);
        tamselAnchor.WorldPosition = centerAnchor.WorldPosition;
        await PlayReplicasAsync(2, Script.Replicas.Count - 2);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(Script.Replicas.Count - 1);
    }
}
