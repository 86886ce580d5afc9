using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Dad writes. The scene's first line is his message, and is never spoken.</summary>
public sealed class Scene56Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var phoneLayoutParent = Handset.ShowMessage(Stage, _.GetString("Dad"), LineText(0));
        phoneLayoutParent.SetActive(false);
        await PlayAssetAtIndexAsync(0);
        phoneLayoutParent.SetActive(true);
        await PlayAssetAtIndexAsync(1);
    }
}
