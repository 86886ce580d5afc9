using R3;

namespace Kestrova.Engine;

/// <summary>A button that each click switches on or off.</summary>
public class Toggle : Button
{
    private readonly ReactiveProperty<bool> isOn = new();

    public bool IsOn { get => isOn.Value; set => isOn.Value = value; }

    /// <summary>Sends the state on subscription, then every change, also one made by code.</summary>
    public Observable<bool> Values => isOn;

    protected override void OnClicked() => IsOn = !IsOn;
}
