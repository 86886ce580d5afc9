using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Tells whatever is under the pointer that it was pressed. While it is inactive, nothing can be picked up.</summary>
public sealed class Raycaster : Component
{
    private IDisposable? listening;

    protected override void OnActivated() =>
        listening = Pointer.Down
            .Where(finger => !finger.IsOverUi)
            .Subscribe(finger =>
            {
                if (TryGetRaycastable(finger.WorldPosition, out var target))
                {
                    target.OnDownRaycast();
                }
            });

    protected override void OnDeactivated() => listening?.Dispose();

    private static bool TryGetRaycastable(Vector2 point, [NotNullWhen(true)] out IDownRaycastable? target) =>
        (target = Collider.At(point)?.Node.Get<IDownRaycastable>()) is not null;
}

public interface IDownRaycastable
{
    void OnDownRaycast();
}
