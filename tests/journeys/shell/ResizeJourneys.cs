/*
 * Lays a screen out in a wide window, narrows the window while the screen stays open, and checks
 * that the content still fits. The wide shape must be set before the screen is opened, or there
 * would be no earlier layout to adapt. A short wait after each narrowing gives the layout time to
 * follow.
 */
using Kestrova.Tessaly.Scenes.Main.Gallery;

namespace Kestrova.Tessaly.Journeys;

/// <summary>The window changes shape while a screen is showing.</summary>
public sealed class ResizeJourneys
{
    private const float Widest = 0.649f;
    private const float Narrowest = Screen.ReferenceWidth / Screen.Height;

    [Fact]
    public void A_picture_opened_in_a_wide_window_stays_whole_when_it_narrows()
    {
        using var player = Player.AtMain(level: 5);
        player.Settle();
        Screen.SetAspect(Widest);
        player.OpenPicture();

        Screen.SetAspect(Narrowest);
        player.Wait(0.1);

        var (view, picture) = (player.Gameplay.Camera.Camera.View, player.Gameplay.Picture.Bounds);
        // The view must keep a margin beyond the picture: one 10 units wide needs a view of more
        // than 12.
        Assert.True(view.Width > 1.2f * picture.Width, $"A view of {view.Width} crowds a picture of {picture.Width}.");
    }

    [Fact]
    public void The_gallery_keeps_its_books_on_the_screen_when_it_narrows()
    {
        using var player = Player.AtMain(level: 5);
        player.Settle();
        Screen.SetAspect(Widest);
        player.TapNode("GalleryTab");
        player.Wait(1);

        Screen.SetAspect(Narrowest);
        player.Wait(0.1);

        var books = player.Find<BooksLayout>().Views.Where(book => book.Active).ToList();
        Assert.NotEmpty(books);
        // The right edge is what a narrower screen cuts off first, so it must lie within the
        // screen's width for each active book.
        Assert.All(books, book => Assert.InRange(book.Node.ScreenRect.Right, 0, Screen.Width));
    }
}
