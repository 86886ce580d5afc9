/*
 * Writes the message on the phone prop before play, then hides the phone while the lines are
 * spoken and shows it for the closing asset.
 */
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Dad writes again, and this time he does not sign it.</summary>
public sealed class Scene102Behaviour : SceneBehaviour
{
    /// <summary>
    /// The prop's own node as ShowMessage returns it, so switching it off hides phone and texts
    /// together.
    /// </summary>
    private Node phoneLayoutParent = null!;

    protected override void OnBeforePlay() => phoneLayoutParent =
        Handset.ShowMessage(Stage, _.GetString("Dad"), _.GetString("Tamsel, you're in great danger! Come home ASAP."));

    protected override async Task PlayScriptAsync()
    {
        phoneLayoutParent.SetActive(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        phoneLayoutParent.SetActive(true);
        await PlayAssetAtIndexAsync(0);
    }
}
