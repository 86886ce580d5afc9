using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>What the web knows of the gentleman of the Spanish school: the palace's own page comes first.</summary>
public sealed class Scene389Behaviour : SceneBehaviour
{
    private const int PalacePage = 0;

    protected override async Task PlayScriptAsync()
    {
        Sprite[] resultSprites = [.. new[] { "privateer-page", "pirate-film", "privateer-souvenir" }.Select(name => Sprite.Load(Stock.Prop(name)))];
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<BrowserAppBehaviour>(browser =>
                browser.SearchAsync(_.GetString("The pirate, Versailles, the picture"), resultSprites, PalacePage));
        }
    }
}
