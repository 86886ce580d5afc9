namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Tells whatever is under the pointer that it was pressed. While it is inactive, nothing can be picked up.</summary>
public sealed class Raycaster : Component
{
    private IDisposable? listening;

    protected override void OnActivated() =>
        listening = Pointer.Down
            .Where(finger => !finger.IsOverUi)
            .Subscribe(finger => Collider.At(finger.WorldPosition)?.Node.Get<IDownRaycastable>()?.OnDownRaycast());

    protected override void OnDeactivated() => listening?.Dispose();
}

public interface IDownRaycastable
{
    void OnDownRaycast();
}
