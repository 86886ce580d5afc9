namespace Kestrova.Tessaly.Scenes;

/// <summary>Empties slots of the skeleton on its node, so that one figure can be shown without some of its parts.</summary>
public sealed class SkeletonSlotsRemover(params IReadOnlyList<string> keys) : Component
{
    protected override void OnStarted()
    {
        foreach (var key in keys)
        {
            Node.Get<Skeleton>()?.SetAttachment(key, null);
        }
    }
}
