/*
 * Plays the payphone scene in two stretches, up to Helen's last words and then up to the remark
 * that she hung up, and listens on every check for the dial tone, which must be silent in the
 * first and heard in the second.
 */
namespace Kestrova.Tessaly.Journeys.Story;

public sealed class PayphoneJourneys
{
    [Fact]
    public void The_line_goes_dead_only_after_Helen_has_said_her_last_word()
    {
        using var player = new Player();
        player.OpenScene("240");

        var toneWhileSpeaking = false;
        player.PlayUntil(() =>
        {
            // Once set, the flag stays set, so a tone that sounds briefly between two lines is
            // still caught.
            toneWhileSpeaking |= Hears("dial-tone");
            return player.Sees("Your wedding, I'd never miss");
        });
        Assert.False(toneWhileSpeaking, "The dial tone sounded while Helen was still speaking.");

        var tone = false;
        player.PlayUntil(() =>
        {
            tone |= Hears("dial-tone");
            return player.Sees("She hung up");
        });
        Assert.True(tone, "The line never went dead before Tamsel said so.");

        bool Hears(string sound) =>
            player.App.Scenes.FindAll<AudioSource>(includeInactive: false).Any(source => source.IsPlaying && source.Clip?.Name == sound);
    }
}
