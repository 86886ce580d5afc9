using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The band starts on the stage of Källarjazz; after Dorran's first line the camera crosses from the band to the case. While he counts
/// the tables, his long bubble hangs above them, so that the room he counts stays in view; the bubbles then come back over their heads.
/// </summary>
public sealed class Scene993Behaviour : SceneBehaviour
{
    private const int CountOfTheRoom = 2;
    private const float BubblesOverTables = 5.6f;

    private AudioSource jazzMusicSound = null!;

    protected override Node Template() => jazzMusicSound = new AudioSource(Clip("jazz")) { Loop = true };

    protected override async Task PlayScriptAsync()
    {
        var overHeads = Stage.Cast.Max(person => person.Node.Find(StageSet.AnchorName(person.Node.Name))!.WorldPosition.Y);
        PlayBackgroundAudioAtIndex(0);
        jazzMusicSound.Play();
        await PlayReplicaAtIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(1);
        PlaceBubbles(BubblesOverTables);
        await PlayReplicaAtIndexAsync(CountOfTheRoom);
        PlaceBubbles(overHeads);
        await PlayReplicasFromIndexAsync(CountOfTheRoom + 1);
    }
}
