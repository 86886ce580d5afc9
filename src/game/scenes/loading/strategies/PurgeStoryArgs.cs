namespace Kestrova.Tessaly.Scenes;

/// <summary>What the story screen leaves to be cleaned up once the shutter hides it. Holding this keeps none of it alive.</summary>
/// <param name="parent">The node that holds the story's scenes.</param>
/// <param name="sceneObject">The scene that was playing.</param>
/// <param name="behaviour">That scene's script.</param>
/// <param name="resource">What the scene was made from.</param>
public sealed class PurgeStoryArgs(Node? parent, Node? sceneObject, IDisposable? behaviour, IDisposable? resource)
{
    private readonly WeakReference<Node?> parent = new(parent);
    private readonly WeakReference<Node?> sceneObject = new(sceneObject);
    private readonly WeakReference<IDisposable?> behaviour = new(behaviour);
    private readonly WeakReference<IDisposable?> resource = new(resource);

    internal void Purge()
    {
        Alive(behaviour)?.Dispose();
        Alive(sceneObject)?.Destroy();
        foreach (var child in Alive(parent)?.Children ?? [])
        {
            child.Destroy();
        }

        Alive(resource)?.Dispose();
    }

    private static T? Alive<T>(WeakReference<T?> reference)
        where T : class =>
        reference.TryGetTarget(out var target) && target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true })
            ? target
            : null;
}
