using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Luisita names the picture, and Tamsel looks it up: the museum, the painting, and a detail of its scales.</summary>
public sealed class Scene379Behaviour : SceneBehaviour
{
    /// <summary>The result that is pointed at: the whole painting.</summary>
    public const int Painting = 1;

    private static readonly string[] Results = ["paris/result-louvre", "paris/money-changer", "paris/result-scales"];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        Sprite[] pictures = [.. Results.Select(name => Sprite.Load(Stock.Prop(name)))];
        await UsePhoneAsync<BrowserAppBehaviour>(browser =>
            browser.SearchAsync(_.GetString("The Money Changer and His Wife"), pictures, Painting));
    }
}
