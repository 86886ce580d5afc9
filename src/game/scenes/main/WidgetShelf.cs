namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A row of those widgets that are active. It takes no room while none is, and shrinks when they are too many.</summary>
public sealed class WidgetShelf : Component
{
    public const float WidgetSize = 190;

    protected override Node Template() => Look.Row(20);

    protected override void OnLateFrame() =>
        Node.Scale = new(Math.Min(1, (Screen.Width - Look.Margin) / Math.Max(1, Node.Width)));
}
