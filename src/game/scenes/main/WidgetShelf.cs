namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A row of those widgets that are active. It takes no room while none is, and shrinks when they are too many.</summary>
public sealed class WidgetShelf : Component
{
    public const float WidgetSize = 190;

    /// <summary>A widget that is a button: a round face, and what lies over it.</summary>
    public static RichButton Widget(params ReadOnlySpan<Node?> parts) => Look.Tappable(Look.Box(WidgetSize, WidgetSize, parts));

    public static Panel Disc(Sprite icon, Color color) => Look.Slab(color, 156, 156, Radius.Round).With(Look.Icon(icon, 112));

    /// <summary>A line of text over a widget's foot.</summary>
    public static Plate Caption(string text = "", Color? color = null, Sprite? icon = null) =>
        Look.Pill(text, color ?? Palette.Violet, icon, 60, WidgetSize + 10).At(Anchor.Bottom, 0, -8);

    protected override Node Template() => Look.Row(20);

    protected override void OnLateFrame() =>
        Node.Scale = new(Math.Min(1, (Screen.Width - Look.Margin) / Math.Max(1, Node.Width)));
}
