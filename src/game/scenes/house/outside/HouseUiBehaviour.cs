namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The interface that shows outside and in the rooms alike.</summary>
public sealed class HouseUiBehaviour : Component
{
    public ControlsLayout ControlsLayout { get; } = new();

    public NotAvailableLayout NotAvailableLayout { get; } = new();

    protected override Node Template() => Look.Group(ControlsLayout, NotAvailableLayout);
}
