namespace Kestrova.Tessaly.Scenes;

/// <summary>What an alert is about. It only chooses the alert's picture.</summary>
public enum ErrorType
{
    Default = 0,
    Story = 1,
    Energy = 2,
    Gold = 3,
    Stars = 4,
    Fb = 5,
    Keys = 6,
    House = 7,
    Picture = 8,
}
