using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Two timed tickets for the palace, bought on the train; Luisita has her badge, and says so at any other count.</summary>
public sealed class Scene387Behaviour : SceneBehaviour
{
    private const int Tickets = 2;
    /// <summary>
    /// Also marks the end of the opening dialogue, which stops at the line before it, so changing
    /// this number moves both.
    /// </summary>
    private const int WrongCountLine = 6;
    private const double WrongCountSeconds = 2;

    protected override async Task PlayScriptAsync()
    {
        Sprite[] resultSprites = [.. new[] { "versailles-front", "hall-of-mirrors", "versailles-gardens" }.Select(name => Sprite.Load(Stock.Prop(name)))];
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, WrongCountLine - 1);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<BrowserAppBehaviour>(async browser =>
            {
                await browser.SearchAsync(_.GetString("Buy tickets to Versailles"));
                await browser.PurchaseTicketsAsync(Tickets, resultSprites, PlayIncorrectReplica);
            });
        }
    }

    private void PlayIncorrectReplica() => PlayReplicaWithTimerAsync(WrongCountLine, WrongCountSeconds).Forget();
}
