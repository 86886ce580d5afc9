namespace Kestrova.Tessaly.Scenes.House;

/// <summary>An unseen button over an area of the world.</summary>
public sealed class Button2D(Rect area) : Component, ITapClickable
{
    public event Action? OnClick;

    public void CallClick() => OnClick?.Invoke();

    public void OnTapClick() => CallClick();

    protected override Node Template() => new BoxCollider(area.Size).At(area.Center);
}
