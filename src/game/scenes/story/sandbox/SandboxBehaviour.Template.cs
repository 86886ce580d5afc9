using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly.Scenes;

public sealed partial class SandboxBehaviour
{
    private const float ControlWidth = 280;
    private const float ControlHeight = 92;

    protected override Node Template() => new Node().With(
        Look.Screen(Look.Backdrop()).InLayer(Layers.Background).Intangible(),
        parent = new Node("Scenes"),
        layouts = new StoryLayouts(),
        Look.Screen(
            panel = Look.Card(ControlWidth + 48, 500).At(Anchor.TopLeft, 20, -20).Inactive().With(Look.Column(
                24,
                sceneId = Look.TextField(width: ControlWidth, height: ControlHeight).Named("Scene number"),
                actionButton = Look.Button(Palette.Leaf, _.GetString("Action"), ControlWidth, ControlHeight),
                clearButton = Look.Button(Palette.Coral, _.GetString("Clear"), ControlWidth, ControlHeight),
                closeButton = Look.Button(Palette.Violet, "Close", ControlWidth, ControlHeight)))).InOrder(StoryOrder.Pause));
}
