namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// At the open door, with the snow blowing in: the pipe on the passage's wall knocks under the pressure, and after the second line it
/// splits, and a cloud of steam rolls out over the three of them as they duck and go through.
/// </summary>
public sealed class Scene1005_1Behaviour : SceneBehaviour
{
    public const string GasTrigger = "gas";

    private const string Steam = "lion-ramp/steam";
    private const float BurstSeconds = 1.6f;
    private const float CloudScale = 1.25f;
    private const float DrawnScale = 0.3f;

    // Under the faces, so the doorway's snow and the pipe over it show while they are named.
    private const float BubblesUnderFaces = -9f;

    private Animator animator = null!;
    private AudioClip? pressureSound;
    private AudioClip? steamBurstSound;

    /// <summary>Whether the pipe has burst.</summary>
    public bool HasBurst => animator.CurrentState == "Burst";

    protected override Node Template()
    {
        pressureSound = Clip("pressure");
        steamBurstSound = Clip("steam");
        Stage.Actor(Steam).Node.SetActive(false);
        animator = new Animator().State("Knocking").State("Burst", Burst).OnTrigger(GasTrigger, "Knocking", "Burst");
        return new Node().With(animator);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(pressureSound);
        PlaceBubbles(BubblesUnderFaces);
        await PlayReplicasAsync(0, 1);
        animator.SetTrigger(GasTrigger);
        await PlayDelay(0.3);
        PlayAudioClip(steamBurstSound);
        // All three duck under the steam as Tamsel calls it.
        PlayAssetAtIndex(0);
        await PlayReplicasFromIndexAsync(2);
        await PlayDelay(1);
    }

    // Out of the split, rolling wide and settling over the passage.
    private Tween Burst()
    {
        var cloud = Stage.Actor(Steam);
        cloud.Node.SetActive(true);
        cloud.Node.Scale = new Vector2(DrawnScale);
        return Tween.Sequence()
            .Append(cloud.Node.TweenScale(CloudScale, BurstSeconds).Ease(Ease.OutCubic))
            .Join(cloud.Node.TweenLocalPosition(new Vector2(-1.4f, -0.8f), BurstSeconds).Relative().Ease(Ease.OutCubic))
            .Join(Stage.Camera.Node.TweenShake(0.5f, 0.12f));
    }
}
