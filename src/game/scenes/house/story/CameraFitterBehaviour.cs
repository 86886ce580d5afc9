namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>Aims a camera so that a picture covers its whole view.</summary>
public sealed class CameraFitterBehaviour(Camera mainCamera, SpriteRenderer mainRenderer) : Component
{
    public void Refresh()
    {
        var bounds = mainRenderer.Bounds;
        mainCamera.Node.WorldPosition = bounds.Center;
        mainCamera.Size = Math.Min(bounds.Height, bounds.Width / Screen.Aspect) / 2;
    }

    // Not at the start: the first bubble is placed through this camera before then.
    protected override void OnCreated()
    {
        Refresh();
        Screen.Resized.Subscribe(_ => Refresh()).AddTo(this);
    }
}
