/*
 * Plays one script on generated pictures of 400, 100 and 2,000 shapes and reports the largest in
 * floors and against the smallest. Mosaic builds a zipped picture in memory, Open loads it as the
 * active scene, and Play and ChooseColors send input through InputQueue.Current and time the
 * frames that follow. Open must come before those two, which read the scene through
 * player.Gameplay.
 */
using System.IO.Compression;
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Gameplay;
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Bench;

/// <summary>The colouring screen under the largest picture that the format allows, against a small one.</summary>
public sealed class ColouringBenchmarks : IBenchmarkGroup
{
    private const int ColorCount = 6;

    public string Name => "colouring";

    public IEnumerable<Figure> Run()
    {
        using var player = Player.AtMain(level: 4);
        using var frames = new Frames(player);
        // The times of this first pass are dropped. Without it the small picture would bear the
        // runtime's compiling, look slow and flatter the ratio of large to small.
        Open(player, frames, "Warm", Mosaic(20, 20));
        Play(player, frames);
        Open(player, frames, "Small", Mosaic(10, 10));
        var small = Play(player, frames);
        var opening = Open(player, frames, "Large", Mosaic(50, 40));
        var choosing = ChooseColors(player, frames);
        var large = Play(player, frames);
        // All shapes but one are painted and 40 frames drawn, 30 and a warm-up of 10, before the
        // working set is read below, so the memory is that of a nearly finished picture.
        player.Paint(player.Gameplay.ShapesLeft - 1);
        frames.InFloors(30);
        return
        [
            new("frame_median_floors", large.Median(), 3),
            new("frame_p99_floors", large.Percentile(99), 6),
            new("median_2000_to_100_shapes", large.Median() / small.Median(), 1.5),
            new("choose_colour_floors", choosing, 6),
            new("open_floors", opening, 150),
            new("resident_mb", Environment.WorkingSet / 1024.0 / 1024, 450),
        ];
    }

    /// <returns>The floors from the bundle's bytes to the first drawn frame.</returns>
    private static double Open(Player player, Frames frames, string id, byte[] zip)
    {
        var scenes = player.App.Scenes;
        scenes.Unload(scenes.Active);
        var time = Measure.Once(() =>
        {
            var bundle = AssetBundle.Open(zip, id);
            var art = Json.FromJsonUnsafe<PictureArt>(bundle.ReadText(PictureArt.EntryName)!);
            player.Run(GameplayBehaviour.LoadAsync(new SceneResource(id, art, bundle)));
            scenes.Active = scenes.Load(nameof(SceneType.Gameplay));
            frames.RunOne();
        });
        frames.InFloors(60);
        return time / Frames.Floor;
    }

    /// <returns>The floors of the frame that answers a click on the palette.</returns>
    private static double ChooseColors(Player player, Frames frames)
    {
        var cells = player.Gameplay.Ui.Cells;
        // The index goes 1, 2, 3, 0 and round again, so each click lands on another cell than the
        // last. A turn counts as the slowest of its ten frames, and the median of twelve turns is
        // returned.
        return Enumerable.Range(1, 12).Select(turn => Click(frames, cells[turn % 4].Node.ScreenRect.Center, 10).Max()).ToArray().Median();
    }

    /// <summary>Paints, zooms in, pans, paints and zooms out again, three times over.</summary>
    private static List<double> Play(Player player, Frames frames)
    {
        var (gameplay, input, middle) = (player.Gameplay, InputQueue.Current, Screen.Size / 2);
        List<double> times = [];
        foreach (var notches in (int[])[3, 6, 9])
        {
            PaintInView();
            Wheel(notches);
            input.Press();
            // The pointer, pressed at the middle, swings once across and twice up and down. At
            // frame 119 both sines are near 0 again (119 / 19 is about 6.26, just under two pi),
            // so the drag ends close to where it began.
            for (var frame = 0; frame < 120; frame++)
            {
                input.MoveTo(middle + new Vector2(MathF.Sin(frame / 19f) * 450, MathF.Sin(frame / 9.5f) * 300));
                times.Add(OneFrame(frames));
            }

            input.Release();
            PaintInView();
            Wheel(-notches);
        }

        return times;

        void Wheel(int notches)
        {
            input.MoveTo(middle);
            for (var frame = 0; frame < 60; frame++)
            {
                // One notch goes in every fourth frame until all are spent: 3 notches fall on
                // frames 0, 4 and 8, and the rest of the 60 get 0.
                input.Wheel(frame % 4 == 0 && frame / 4 < Math.Abs(notches) ? Math.Sign(notches) : 0);
                times.Add(OneFrame(frames));
            }
        }

        void PaintInView()
        {
            var clear = Rect.Around(middle, new(1000, 800));
            // The query is lazy, so each shape is tested and placed on the screen only when the
            // loop reaches it, after the frames of the tap before.
            var spots = gameplay.Picture.Shapes
                .Where(shape => shape.IsHighLight)
                .Select(shape => gameplay.Camera.Camera.WorldToScreen(shape.LabelPoint))
                .Where(clear.Contains);
            foreach (var spot in spots.Take(6))
            {
                var left = gameplay.ShapesLeft;
                times.AddRange(Click(frames, spot, 1));
                // A tap that painted nothing would add cheap frames and lower the median, so it
                // stops the run.
                if (gameplay.ShapesLeft == left)
                {
                    throw new InvalidOperationException("A tap did not paint in the frame that followed it.");
                }

                times.AddRange(Enumerable.Range(0, 12).Select(_ => OneFrame(frames)));
            }
        }
    }

    private static double[] Click(Frames frames, Vector2 position, int framesAfter)
    {
        InputQueue.Current.MoveTo(position);
        InputQueue.Current.Press();
        // The two frames with the button down are run but not timed.
        frames.RunOne();
        frames.RunOne();
        InputQueue.Current.Release();
        return [.. Enumerable.Range(0, framesAfter).Select(_ => OneFrame(frames))];
    }

    private static double OneFrame(Frames frames) => Measure.Once(frames.RunOne) / Frames.Floor;

    /// <summary>The bundle of a grid of tiles with curved borders.</summary>
    private static byte[] Mosaic(int columns, int rows)
    {
        const int Side = ShapeLayout.TextureSize;
        List<ShapeLayout> shapes = [];
        List<string> outlines = [];
        List<string> lines = [];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            // Multiplying before dividing lets neighbours share a border when Side does not divide
            // evenly: with a Side of 100 and 3 columns the borders would be 0, 33, 66 and 100.
            var (left, right) = (column * Side / columns, (column + 1) * Side / columns);
            var (bottom, top) = (row * Side / rows, (row + 1) * Side / rows);
            var (x, y, tone) = ((left + right) / 2, (bottom + top) / 2, Palette.Festive[(column + 2 * row) % ColorCount]);
            int[] runs = [.. Enumerable.Range(bottom, top - bottom).SelectMany(line => new[] { line * Side + left, line * Side + right - 1 })];
            shapes.Add(new(new(left, bottom, right - left - 1, top - bottom - 1), new(tone.R, tone.G, tone.B), runs));
            shapes[^1].Build();
            // A shared border has the same control point, 8 above or to the right of its middle,
            // in both tiles, so their outlines meet without a gap. Only one of the two adds it to
            // the lines.
            var (under, beside) = ($"Q{x} {bottom + 8} {right} {bottom}", $"Q{right + 8} {y} {right} {top}");
            lines.Add($"M{left} {bottom}{under}M{right} {bottom}{beside}");
            outlines.Add($"M{left} {bottom}{under}{beside}Q{x} {top + 8} {left} {top}Q{left + 8} {y} {left} {bottom}Z");
        }

        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Write(zip, ShapesWrapper.EntryName, new ShapesWrapper { Shapes = [.. shapes] });
            Write(zip, PictureArt.EntryName, new PictureArt { Lines = string.Concat(lines), LineWidth = 3, Outlines = [.. outlines] });
        }

        return bytes.ToArray();
    }

    private static void Write(ZipArchive zip, string name, object contents)
    {
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(JsonConvert.SerializeObject(contents));
    }
}
