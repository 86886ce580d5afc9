/*
 * Walks the player to the shelf of books and then to a page of finished pictures, and takes the
 * median frame of scrolling each. The taps must keep their order, as each needs the screen that
 * the last one left. Moving the content is part of the timed frame.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Main.Gallery;

namespace Kestrova.Tessaly.Bench;

/// <summary>What a frame costs while the shelf of books, and a page of finished pictures, are scrolled from end to end.</summary>
public sealed class GalleryBenchmarks : IBenchmarkGroup
{
    private const int FramesPerSweep = 60;

    public string Name => "screens";

    public IEnumerable<Figure> Run()
    {
        using var player = Player.AtMain(level: 44);
        using var frames = new Frames(player);
        player.Settle();
        player.TapNode("GalleryTab");
        var shelf = Scroll(player.Find<BooksLayout>().Content);
        player.TapNode("StoryBooks");
        player.Tap("ANIMALS");
        player.Tap("Completed");
        var page = Scroll(player.Find<PicturesLayout>().Content);
        return [new("gallery_shelf_scrolling_floors", shelf, 3), new("gallery_page_scrolling_floors", page, 3)];

        double Scroll(Node content)
        {
            player.Wait(1);
            var (range, frame) = (content.Height - content.Parent!.Height, 0);
            // The cosine eases Y from 0 to range at frame 60 and back to 0 at frame 120. The 80
            // warm-up frames advance the counter too.
            return frames.InFloors(4 * FramesPerSweep, () => content.AnchoredPosition =
                content.AnchoredPosition with { Y = range * (1 - MathF.Cos(MathF.PI * ++frame / FramesPerSweep)) / 2 }).Median();
        }
    }
}
