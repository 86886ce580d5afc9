namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Three knocks at the back door of the inn.</summary>
public sealed class Scene310Behaviour : KnockScene
{
    protected override Piece MakeKnocker() => new Piece("inn/knocker-plate", margin: 1.4f).At(0, 1.2f);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayKnocksAsync();
    }
}
