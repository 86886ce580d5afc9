using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The dark machine room: Tamsel turns on her phone's flashlight, and holds it up half open, lit, to look for the amulet.</summary>
public sealed class Scene154Behaviour : SceneBehaviour
{
    // In front of the dark, which lies over the cast and the room until the phone lights them.
    private const int BeamOrder = 2;

    private readonly InteractiveInfoBehaviour interactiveInfo = new();
    private SpriteRenderer light = null!;

    protected override Node Template() => new Node().With(
        interactiveInfo,
        light = Piece.Art("torch-beam").At(0.2f, -5f).InOrder(BeamOrder).Inactive());

    protected override async Task PlayScriptAsync()
    {
        interactiveInfo.Initialize(_.GetString("Turn on the flashlight"));
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<FlashlightAppBehaviour>();
        PlayAudioClip(Clip("switch"));
        light.Node.SetActive(true);
        await OpenPhoneAsync(displayArgs: new PhoneDisplayArgs(AnimateFullSize: false, RenderBackground: false));

        // Held up as the lamp, it shows the lamp's own page, not the home screen with its apps.
        await RequestPhoneAppAsync<FlashlightAppBehaviour>(isWaitForClick: false);
        interactiveInfo.Close();
        foreach (var person in Stage.Cast)
        {
            person.Node.SetActive(false);
        }

        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(2);
        await ClosePhoneAsync(isAnimateEnabled: false);
    }
}
