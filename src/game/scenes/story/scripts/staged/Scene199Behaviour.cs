namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The morning paper, read by the people who wanted it to say exactly that.</summary>
public sealed class Scene199Behaviour : SceneBehaviour
{
    public Label NewsTitleText { get; private set; } = null!;

    protected override async Task PlayScriptAsync()
    {
        NewsTitleText = FrontPage.ShowHeadline(Stage, _.GetString("Dreadful collapse on site: archaeologist's daughter dead"));
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }
}
