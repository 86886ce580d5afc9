/*
 * Leads the player through three visits to the phone between the spoken lines: Settings, then
 * Anonymous, then the messenger for the ambulance. The signal is off for the first two and comes
 * back just before the third. Each request waits for its app before the script goes on, so the
 * order of the steps is the story itself.
 */
using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel gets a signal from an app that she never installed, and calls an ambulance.</summary>
public sealed class Scene74_3Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        Phone.HasSignal = false;
        await OpenPhoneAsync();
        await PlayReplicaAtIndexAsync(1);
        var settings = Phone.AddApp(typeof(Settings));
        settings.Render(PhoneLook.AppIcon("settings"), _.GetString("Settings"));
        // Read after Render, because the icon needs a parent by now; the node is kept to reach the
        // other icons later.
        var icons = settings.Node.Parent!;
        await PlayReplicaAtIndexAsync(2);
        await RequestPhoneAppAsync<Settings>();

        await OpenPhoneAsync(isAnimateEnabled: false);
        // Hides the icons that are there at this moment, so it has to run before Anonymous is
        // added.
        GameObjects.NotActive([.. icons.Children]);
        Phone.AddApp(typeof(Anonymous)).Render(PhoneLook.AppIcon("anonymous"), _.GetString("Anonymous"));
        await RequestPhoneAppAsync<Anonymous>();
        Phone.HasSignal = true;

        await OpenPhoneAsync(isAnimateEnabled: false);
        await PlayReplicasAsync(3, 4);
        // If no messenger comes back, the call is left out and the lines from 5 on still play.
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(new Contact(_.GetString("Ambulance"), null, PhoneLook.Art("ambulance")));
        }

        await PlayReplicasFromIndexAsync(5);
        await ClosePhoneAsync();
    }

    // These two apps are only icons.
    private sealed class Settings;

    private sealed class Anonymous;
}
