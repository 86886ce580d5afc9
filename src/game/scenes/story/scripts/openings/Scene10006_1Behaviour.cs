namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The first call: look in the study.</summary>
public sealed class Scene10006_1Behaviour : UnknownCallScene
{
    protected override async Task TalkAsync()
    {
        await PlayReplicaAtIndexAsync(0);
        await PlayThroughStaticAsync(1, 1);
        await PlayReplicaAtIndexAsync(2);
        await PlayThroughStaticAsync(3, 6);
        await PlayReplicaAtIndexAsync(7);
        await PlayThroughStaticAsync(8, 8);
    }
}
