/*
 * Draws the archive map twice from one plan, small and enlarged, and hangs the enlarged copy in a
 * masked lens on the magnifier. Template calls DrawMap for both, hides a ring on the wanted shelf
 * of the small map, and gives the magnifier and that shelf to the aiming riddle. OnLateFrame then
 * shifts the enlarged copy against the magnifier, which shows the right shelf only while the two
 * copies differ in nothing but scale.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene246Behaviour
{
    // The map's plan, in units of the small map: four galleries of three runs, ten bays to a run, numbered the way that a field is
    // ploughed, so that every run begins where the one before it ended.
    private const int Runs = 12;
    /// <summary>
    /// Must divide Runs evenly: 12 / 3 gives the four galleries that Height and RomanNumeral count
    /// on.
    /// </summary>
    private const int RunsPerGallery = 3;
    private const int Bays = 10;
    private const int FirstShelf = 3301;
    private const float BayWidth = 0.8f;
    private const float RunHeight = 0.4f;
    private const float GalleryGap = 0.25f;
    private const float Margin = 0.55f;
    private const float PixelsPerUnit = 100;
    private const float LensRadius = 2.1f;
    private const int MapOrder = 300;
    private const int LensOrder = 310;

    private static readonly Vector2 MapCentre = new(0, -3.4f);
    private static readonly Vector2 Parking = new(3.6f, -7.6f);
    private static readonly Color Vellum = Color.Hex(0xF3E3C0);
    private static readonly Color Bay = Color.Hex(0xC9A274);
    private static readonly Color Aisle = Color.Hex(0x8F5A40);

    /// <summary>The number of the shelf at a run and a bay, both from 0 at the top left.</summary>
    public static int ShelfAt(int run, int bay) => FirstShelf + (run * Bays) + (run % 2 == 0 ? bay : Bays - 1 - bay);

    private static float Width => (2 * Margin) + (Bays * BayWidth);

    /// <summary>
    /// Four galleries have three gaps between them, so the height is 1.1 + 4.8 + 0.75 = 6.65 units.
    /// </summary>
    private static float Height => (2 * Margin) + (Runs * RunHeight) + ((Runs / RunsPerGallery - 1) * GalleryGap);

    protected override Node Template()
    {
        PlaceBubble(-8.8f);
        (MiniMap, var target) = DrawMap(1);
        MiniMap.At(MapCentre).InOrder(MapOrder);
        // Becomes a child of the wanted cell, so it needs no position of its own; PlayScriptAsync
        // shows it after the search.
        found = Ring(BayWidth, RunHeight, 0.05f).Inactive();
        target.Add(found);
        // The target of this copy is dropped, because the riddle aims at the shelf on the small
        // map.
        LargeMap = DrawMap(Magnification).Map;
        // The lens sits LensHeight above the magnifier's own position, the same offset that
        // OnLateFrame adds, so the point under the tip shows in the middle of the glass.
        var lens = new Node("Lens").At(0, LensHeight).Sized(2 * LensRadius, 2 * LensRadius).InOrder(LensOrder).Having(new Mask { Radius = LensRadius })
            .With(new Panel(Vellum, LensRadius) { BlocksPointer = false }, LargeMap);
        Magnifier = new Node("Magnifier").At(Parking).InOrder(LensOrder).With(
            lens,
            Piece.Art("magnifier").At(0, 2.8f).InOrder(LensOrder + 1));
        return new Node().With(MiniMap, Magnifier).Having(Riddle = new AimAtRiddleBehaviour(Magnifier, target));
    }

    /// <summary>A red ring round a shelf, in four bars, so that the shelf's number shows through it.</summary>
    private static Node Ring(float width, float height, float thickness) => new Node("Found").With(
        [.. new[] { (0f, height / 2, width + thickness, thickness), (0f, -height / 2, width + thickness, thickness),
            (-width / 2, 0f, thickness, height + thickness), (width / 2, 0f, thickness, height + thickness) }
            .Select(bar => new Node("Bar").At(bar.Item1, bar.Item2)
                .With(new Panel(Palette.Rose, thickness / 2) { BlocksPointer = false }.Sized(bar.Item3, bar.Item4)))]);

    /// <summary>The whole map at a scale; the target is the middle of the wanted shelf.</summary>
    private static (Node Map, Node Target) DrawMap(float scale)
    {
        var map = new Node("Map").With(
            new Panel(Vellum, 0.12f * scale) { BorderWidth = 0.05f * scale, BorderColor = Aisle, BlocksPointer = false }.Sized(Width * scale, Height * scale));
        // Shelves run from 3301 to 3420, so the loop replaces this with a cell; a TargetShelf
        // outside that range would leave the whole map as the target.
        var target = map;
        var (left, top) = (-Width / 2 + Margin, Height / 2 - Margin);
        for (var run = 0; run < Runs; run++)
        {
            // The whole-number division adds a gap only after each third run: run 8 lies 8.5 * 0.4
            // + 2 * 0.25 = 3.9 below the top.
            var y = top - ((run + 0.5f) * RunHeight) - (run / RunsPerGallery * GalleryGap);
            if (run % RunsPerGallery == 0)
            {
                // Drawn at the gallery's first run but set one run lower, which centres the
                // numeral on its three runs.
                map.Add(Lettering(RomanNumeral(run / RunsPerGallery), 0.2f, scale, Aisle).At(scale * (left - (Margin / 2)), scale * (y - RunHeight)));
            }

            for (var bay = 0; bay < Bays; bay++)
            {
                // Shelf 3381 is 3301 + 80 + 0: run 8 is even and counts from the left, so it is
                // the first bay.
                var shelf = ShelfAt(run, bay);
                var centre = new Vector2(left + ((bay + 0.5f) * BayWidth), y) * scale;
                var cell = new Node($"Shelf {shelf}").At(centre).With(
                    new Panel(Bay, 0.03f * scale) { BlocksPointer = false }.Sized(0.72f * BayWidth * scale, 0.72f * RunHeight * scale),
                    Lettering($"{shelf}", 0.11f, scale, Palette.Ink));
                map.Add(cell);
                if (shelf == TargetShelf)
                {
                    target = cell;
                }
            }
        }

        return (map, target);
    }

    /// <summary>
    /// Text is sized in pixels and limited to one bay's width: a size of 0.11 gives 11 on the small
    /// map and 49.5 in the glass.
    /// </summary>
    private static Label Lettering(string text, float size, float scale, Color color) => Piece.Lettering(
        Look.Text(text, size * scale * PixelsPerUnit, BayWidth * scale * PixelsPerUnit).Tinted(color));

    private static string RomanNumeral(int gallery) => gallery switch { 0 => "I", 1 => "II", 2 => "III", _ => "IV" };
}
