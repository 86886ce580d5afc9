namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Tells of a press on a room that met nothing in it.</summary>
public sealed class BackgroundDetectorBehaviour : Component, IDownClickable
{
    public event Action? OnClick;

    public void OnDownClick() => OnClick?.Invoke();
}
