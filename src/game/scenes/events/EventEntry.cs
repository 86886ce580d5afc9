using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A way into an event, with its countdown. It stays hidden until the event's driver shows it.</summary>
public abstract class EventEntry : BehaviourBase
{
    protected const float CardWidth = 1030;
    protected const float StripWidth = 450;

    private Plate timerText = null!;

    public Button Button { get; private set; } = null!;

    public Action? OnClick { get; set; }

    public void SetTimerText(string text) => timerText.Text = text;

    protected Node Timer(float height) => timerText = Look.Pill("", Palette.Violet, Glyphs.Clock, height);

    /// <summary>The form for the Story tab's shelf: an emblem on a disc, under the time left.</summary>
    protected Node Widget(Color color, Sprite emblem, params ReadOnlySpan<Node?> marks) => Look.Box(
        WidgetShelf.WidgetSize,
        WidgetShelf.WidgetSize,
        Look.Slab(color, 156, 156, Radius.Round).With(Look.Icon(emblem, 116)),
        (timerText = Look.Pill("", Palette.Violet, height: 48)).At(Anchor.Bottom, 0, -8)).With(marks);

    /// <summary>The form for under a picture that is about to be started.</summary>
    protected Node Strip(Node content) =>
        Look.Card(StripWidth, 170, Radius.Tile).With(content.At(0, -8), Timer(52).At(Anchor.Top, 0, 26));

    protected override void OnAttached()
    {
        Button = Look.Tappable(Node);
        Button.AddListener(() => OnClick?.Invoke());
        this.Inactive();
    }
}
