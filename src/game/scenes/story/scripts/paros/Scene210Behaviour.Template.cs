namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene210Behaviour
{
    // The page is printed in the paper's own sizes, a tenth of a unit each, on the prop of the screenplay.
    private const float PrintScale = 0.1f;
    private const int PrintOrder = 2;

    protected override Node Template() => textNotice = Look.Text("", 4, 40, 44)
        .Aligned(Anchor.Top).Tinted(Palette.Ink).Scaled(PrintScale).At(0, 4.19f).InOrder(PrintOrder);
}
