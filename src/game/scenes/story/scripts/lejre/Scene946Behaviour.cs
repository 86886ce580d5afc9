namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// At the foot of the stairs from the workroom, Halvard knows whose teeth marked the tree; Pats comes trotting out of the dark with
/// something white in his mouth and stops to be told off, bolts halfway up the stairs as Tamsel sees where he is going, and on up
/// into the flat.
/// </summary>
public sealed class Scene946Behaviour : SceneBehaviour
{
    private const string Pats = "halvard-flat/pats";
    private const float StrideSeconds = 0.14f;
    private const float Crouch = 0.94f;

    // The dog, who is not on the stairs until he is.
    private Node topSkeletonAnimation = null!;

    protected override Node Template()
    {
        topSkeletonAnimation = Stage.Actor(Pats).Node;
        topSkeletonAnimation.SetActive(false);
        return new Node();
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        topSkeletonAnimation.SetActive(true);

        // An old dog's gait: his back bobs with every stride, for as long as he is in sight.
        topSkeletonAnimation.TweenScaleY(Crouch, StrideSeconds).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(2);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicaAtIndexAsync(3);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(4);
    }
}
