/*
 * Plays one dining-car scene with the phone disabled and checks what a tap on its load circle
 * leads to. The test waits until the scene takes input, taps, waits for the offer text and then
 * reads the stage. The scene is left unfinished on purpose, so the rig is disposed with its task
 * still pending.
 */
using Kestrova.Tessaly.Scenes.Story.Players;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class DiningCarTests : IDisposable
{
    private const string Offer = "Jill may know something about the sword";

    private readonly SceneRig rig = new(new Playback.Builder().WithPhoneEnabled(false).Build())
    {
        Set = new()
        {
            Place = "dining-car",
            Cast = [new("dorran"), new("tamsel"), new("zir")],
            Music = ["music-mystery"],
            Sounds = ["message"],
            Timelines = [[new(CueKind.Wait, 0.2f)]],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void With_the_phone_switched_off_the_send_puts_Ivys_phone_away_and_the_offer_follows_without_the_gallery()
    {
        var script = new Scene965_1Behaviour();
        var playing = rig.Play(script, "Three islands.");
        var phone = script.Node.Find("Ivy's phone")!;
        rig.Game.Until(() => script.IsInteractiveOn, what: "the send");
        Assert.True(rig.Game.Sees("1 item selected"));

        rig.Game.TapAt(script.LoadCircle.Node);
        rig.Game.Until(() => rig.Game.Sees(Offer), what: "the offer");
        // The node was looked up before the tap, so this shows that the send itself switched the
        // phone off.
        Assert.False(phone.IsActive);
        Assert.False(rig.Game.Sees("Three islands."));
        Assert.True(script.Stage.Actor("tamsel").Node.IsActive);


        // The answer is the story's to take; the scene waits for it.
        rig.Game.Wait(1);
        Assert.False(playing.IsCompleted);
    }
}
