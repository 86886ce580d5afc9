namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The man in grey, whom Tamsel feels at her shoulder, turns out to be the museum's attendant.</summary>
public sealed class Scene33Behaviour : SceneBehaviour
{
    private const float SwitchSpeed = 3;

    protected override async Task PlayScriptAsync()
    {
        var (firstAnimation, secondAnimation) = (Stage.Cast[^1], Stage.Wheel[0]);
        secondAnimation.At(firstAnimation.Node.LocalPosition.X, secondAnimation.Node.LocalPosition.Y);

        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(0);
        await SkeletonSwitchAnimation.SwitchAsync(firstAnimation, secondAnimation, SwitchSpeed).WaitAsync(Ended);
        await PlayReplicasFromIndexAsync(1);
    }
}
