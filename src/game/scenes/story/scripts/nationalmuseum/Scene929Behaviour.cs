using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// On the canal outside the National Museum, with two school trips in the line, Tamsel buys the day tickets on her phone. The page
/// sells them one by one; Dorran counts for her at any other number than theirs.
/// </summary>
public sealed class Scene929Behaviour : SceneBehaviour
{
    private const int Tickets = 3;
    private const int WrongCountLine = 11;
    private const double WrongCountSeconds = 2;

    protected override async Task PlayScriptAsync()
    {
        Sprite[] resultSprites = [.. new[] { "museum-dk/museum-front", "museum-dk/hall-card", "museum-dk/entry-ticket" }.Select(name => Sprite.Load(Stock.Prop(name)))];
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
        await PlayReplicasAsync(0, WrongCountLine - 1, Wheel.SetCharacter);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<BrowserAppBehaviour>(async browser =>
            {
                await browser.SearchAsync(_.GetString("National Museum of Denmark"));
                await browser.PurchaseTicketsAsync(Tickets, resultSprites, PlayIncorrectReplica);
            });
        }
    }

    private void PlayIncorrectReplica() => PlayReplicaWithTimerAsync(WrongCountLine, WrongCountSeconds).Forget();
}
