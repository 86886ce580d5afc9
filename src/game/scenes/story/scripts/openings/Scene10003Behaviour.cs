using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The shot. The lamp goes out, and only Mom's scarf is left to see.</summary>
public sealed class Scene10003Behaviour : SceneBehaviour
{
    private const int BehindEverything = -1000;
    private const int OverTheCast = 10;
    private const string Morning = "park/morning-after";

    private Panel blackSquad = null!;
    private AudioSource shotgun = null!;

    protected override Node Template() => new Node().With(
        blackSquad = new Panel(StageCamera.Darkness) { BlocksPointer = false }.Sized(60).InOrder(BehindEverything),
        shotgun = new AudioSource(Clip("shot")));

    protected override async Task PlayScriptAsync()
    {
        // The morning comes up over the dark, and what the police found lies on it.
        Stage.Actor(Morning).InOrder(OverTheCast + 1);
        foreach (var thing in new[] { "yellow-scarf", "park/broken-lamp", "park/clean-cup" })
        {
            Stage.Actor(thing).InOrder(OverTheCast + 2);
        }

        PlayBackgroundAudioAtIndex(0);
        await PlayDelay(1.8);
        shotgun.Play();
        Stage.Camera.Shake(0.5f).Forget();
        await PlayDelay(2.2);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1.7);
        blackSquad.InOrder(OverTheCast);
        await PlayAssetAtIndexAsync(1);
        StopAudioClip(Clip("heartbeat"));
        await PlayReplicasFromIndexAsync(0);
    }
}
