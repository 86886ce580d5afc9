/*
 * Builds the bench's node tree in one expression, filling the fields that the rest of the class
 * works with as it goes. It must therefore run before OnCreated, which subscribes to these
 * buttons.
 */
using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly.Scenes;

public sealed partial class SandboxBehaviour
{
    private const float ControlWidth = 280;
    /// <summary>
    /// Four controls of this height take 368 of the card's 500; a fifth would leave only 40 for the
    /// gaps.
    /// </summary>
    private const float ControlHeight = 92;

    // Below the gear, which stands where the story's pause button does, and so clear of what scenes show.
    private const float PanelY = Look.TopBarY + 130;

    /// <summary>
    /// Gear and panel start inactive because a press needs currentBundle, which Prepare loads
    /// before showing them. Clearing empties the whole of parent, so the layouts and panel stand
    /// beside it, not inside.
    /// </summary>
    protected override Node Template() => new Node().With(
        Look.Screen(Look.Backdrop()).InLayer(Layers.Background).Intangible(),
        parent = new Node("Scenes"),
        layouts = new StoryLayouts(),
        Look.Screen(
            benchButton = Look.IconButton(Glyphs.Gear).Named("Bench").At(Anchor.TopLeft, Look.Margin, -Look.TopBarY).Inactive(),
            panel = Look.Card(ControlWidth + 48, 500).At(Anchor.TopLeft, 20, -PanelY).Inactive().With(Look.Column(
                24,
                sceneId = Look.TextField(width: ControlWidth, height: ControlHeight).Named("Scene number"),
                actionButton = Look.Button(Palette.Leaf, _.GetString("Action"), ControlWidth, ControlHeight),
                clearButton = Look.Button(Palette.Coral, _.GetString("Clear"), ControlWidth, ControlHeight),
                closeButton = Look.Button(Palette.Violet, "Close", ControlWidth, ControlHeight)))).InOrder(StoryOrder.Pause));
}
