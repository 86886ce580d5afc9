/*
 * Puts the card grid and its switch in one fading group beside the open book, so that the shelf
 * fades without it.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class GalleryBehaviour
{
    protected override Node Template() => Look.Group(
        shelf = Look.Group(
            (booksLayout = new()).Stretched(0, 370, 0, Look.NavigationBarHeight - 40),
            (controlsLayout = new()).At(Anchor.Top, 0, -220)).Fading(),
        bookLayout = new());
}
