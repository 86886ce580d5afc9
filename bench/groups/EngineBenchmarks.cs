/*
 * Measures a screen of 100 cells, first at rest and then with 30 of them in endless motion, and
 * the update alone over 1,000 and 10,000 nodes. The moving screen is timed with its drawing, in
 * floors. The update calls only host.Step and is judged by the ratio of two medians, where linear
 * growth would give 10 against a limit of 15.
 */
using Kestrova.Tessaly.Desktop;

namespace Kestrova.Tessaly.Bench;

/// <summary>A busy screen, how the update grows with the scene, and what a quiet frame costs.</summary>
public sealed class EngineBenchmarks : IBenchmarkGroup
{
    public string Name => "engine";

    public IEnumerable<Figure> Run() => [.. Widgets(), new("update_10000_over_1000_nodes", UpdateTime(10_000) / UpdateTime(1_000), 15)];

    private static Figure[] Widgets()
    {
        using var host = new HeadlessApp(options => options.WithGameContent());
        using var frames = new Frames(host);
        var grid = new GridLayout { CellSize = new(200, 100), Spacing = new(16) }.Stretched().With(Enumerable.Range(0, 100).Select(Cell));
        new Canvas().With(new Panel(Color.Hex(0x6C4FB8)) { GradientTo = Color.Hex(0xF0668F) }.Stretched(), grid).Spawn();

        frames.InFloors(60);
        // The counters are read around a single frame, after 80 that let the layout settle. The
        // bytes are those of this thread alone.
        var (passes, allocated) = (grid.Passes, GC.GetAllocatedBytesForCurrentThread());
        frames.RunOne();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        passes = grid.Passes - passes;

        // The tweens start only after the quiet frame has been measured, since they would leave no
        // frame quiet.
        foreach (var cell in grid.Node.Children.Take(30))
        {
            cell.TweenScale(1.1f, 0.7f).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        }

        return
        [
            new("300_widgets_median_floors", frames.InFloors(300).Median(), 3),
            new("quiet_frame_layouts", passes, 0),
            new("quiet_frame_bytes", allocated, 1023),
        ];
    }

    /// <summary>Three widgets: a card, an icon and a caption.</summary>
    private static Panel Cell(int number) =>
        new Panel(Color.Hex(0xFFF4E6), 24).Having(new Button()).With(
            new Image(Sprite.Load("art/icons/star")).Sized(80).At(Anchor.Left, 10, 0),
            new Label($"{number}") { Color = Color.Black, Weight = FontWeight.ExtraBold }.Stretched(90, 0, 0, 0));

    private static double UpdateTime(int nodes)
    {
        using var host = new HeadlessApp();
        new Node().With(Enumerable.Range(0, nodes).Select(_ => new Spinner())).Spawn();
        return Measure.Many(1500, () => host.Step()).Median();
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Turning each node in each frame gives the update a change to handle everywhere.
        /// </summary>
        protected override void OnFrame() => Node.Rotation += 1;
    }
}
