namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Opens on the card "The next morning" over the dark stage; when the fade in has played, the card goes and the talk begins.</summary>
public sealed class Scene787Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        ShowNotice(_.GetString("The next morning"));
        await PlayAssetAtIndexAsync(0);
        PlayBackgroundAudioAtIndex(0);
        HideNotice();
        await PlayReplicasFromIndexAsync(0);
    }
}
