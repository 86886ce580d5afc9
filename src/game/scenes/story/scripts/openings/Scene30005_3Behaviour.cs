/*
 * Supplies eleven lines for a call opened by the base class: 0, 4, 8 and 10 come clear, the runs
 * between them through static, with no index skipped.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The second call: stay off the road.</summary>
public sealed class Scene30005_3Behaviour : UnknownCallScene
{
    protected override async Task TalkAsync()
    {
        await PlayReplicaAtIndexAsync(0);
        await PlayThroughStaticAsync(1, 3);
        await PlayReplicaAtIndexAsync(4);
        await PlayThroughStaticAsync(5, 7);
        await PlayReplicaAtIndexAsync(8);
        await PlayThroughStaticAsync(9, 9);
        await PlayReplicaAtIndexAsync(10);
    }
}
