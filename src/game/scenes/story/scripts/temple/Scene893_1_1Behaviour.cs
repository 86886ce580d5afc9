namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Jack's memory of Weiner's workshop in Venice, told in the temple vault: it opens on the card "Venice, years ago" over the dark
/// stage, and the room comes up out of the dark before he begins. The memory's two scenes after it stay in that room.
/// </summary>
public sealed class Scene893_1_1Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        ShowNotice(_.GetString("Venice, years ago"));
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        HideNotice();
        await PlayReplicasFromIndexAsync(0);
    }
}
