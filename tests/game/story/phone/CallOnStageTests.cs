/*
 * Plays a small scene in which a call is made and three lines follow, and checks where the handset
 * stands at each line. The test first has to tap its way through the messenger, because the scene
 * does not reach its lines until the call is made. The caller speaks the first and third lines,
 * and someone on the stage the second.
 */
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class CallOnStageTests
{
    [Fact]
    public void Over_a_call_the_phone_goes_down_while_somebody_on_the_stage_speaks_and_comes_back_up_for_the_caller()
    {
        using var rig = new SceneRig();
        var playing = rig.Play(new Call(), rig.Set, ("ridoz", "Listen to this."), ("tamsel", "A key, inside the painting."), ("ridoz", "Don't stroll."));
        rig.Game.Until(() => rig.Game.Sees("MESSENGER"));
        rig.Game.Wait(0.6);
        rig.Game.Tap("MESSENGER");
        rig.Game.Until(() => rig.Game.SeesNode("CallButton"));
        rig.Game.TapNode("CallButton");
        var handset = rig.Game.Find<PhoneBehaviour>().Node.Find("Handset")!;

        foreach (var (line, isUp) in new[] { ("Listen to this.", true), ("A key, inside the painting.", false), ("Don't stroll.", true) })
        {
            rig.Game.Until(() => rig.Reader.IsWaiting && rig.Game.Sees(line), what: line);
            // The comparison with 0 binds tighter than the equality, so this compares two truths.
            // A top edge above 0 means that some of the handset is on screen.
            Assert.True(isUp == handset.ScreenRect.Top > 0, $"The call screen is {(isUp ? "down" : "up")} as \"{line}\" is read.");
            rig.Game.TapToContinue();
        }

        rig.Game.Run(playing);
    }

    private sealed class Call : SceneBehaviour
    {
        protected override async Task PlayScriptAsync()
        {
            await OpenPhoneAsync();
            // Without a messenger the call is passed over and the lines still play. WaitAsync
            // gives up the wait for the call if Ended fires first.
            if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
            {
                await messenger.MakeCallAsync(ContactOf("ridoz", "Ridoz")).WaitAsync(Ended);
            }

            await PlayReplicasFromIndexAsync(0);
            await ClosePhoneAsync();
        }
    }
}
