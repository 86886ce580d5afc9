/*
 * Runs parsed statements recursively and turns them into fills, ink and motions in canvas units.
 * Each statement gets its own Arguments, and its first word selects a built-in command, then a
 * motif, and otherwise a colour to paint with. A block runs in a Scope derived from the one around
 * it, so placement, clips and motion end with the block. Motifs, ramps, dice and the last figure
 * belong to the whole run instead, so definitions must come before their use; Sketch.Read
 * therefore feeds in the library before the sketch.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Carries out the statements of a sketch, collecting its fills and its ink from back to front.</summary>
internal sealed class SketchRunner
{
    /// <summary>
    /// Stops a motif that calls itself before the stack overflows. Sixteen nested motifs are
    /// allowed, and the next one throws.
    /// </summary>
    private const int MaxMotifDepth = 16;
    /// <summary>
    /// Each try takes two throws of the dice, so changing this also changes everything random that
    /// follows a scatter.
    /// </summary>
    private const int ScatterCandidates = 24;

    /// <summary>
    /// Blocks are kept unexecuted and run in the scope of each use. A later definition replaces an
    /// earlier one of the same name.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<Statement>> motifs = [];
    private readonly Palette palette = new();
    private readonly Dice dice = new();
    /// <summary>
    /// In canvas units, as last painted in any scope; an "in" without a figure clips to it.
    /// </summary>
    private SKPath lastFigure = new();

    /// <summary>
    /// The order is the painting order, and the layers of one figure stand side by side.
    /// </summary>
    public List<Fill> Fills { get; } = [];

    public List<(SKPath Outline, Motion? Motion)> Ink { get; } = [];

    public List<Motion> Motions { get; } = [];

    /// <summary>The side, in canvas units, of the square that every shape must hold, if the sketch sets one.</summary>
    public float? Smallest { get; private set; }

    /// <summary>The most colours that the picture may have, if the sketch limits them.</summary>
    public int? MaxColours { get; private set; }

    public void Run(IEnumerable<Statement> statements) => Run(statements, new Scope(SKMatrix.Identity, [], []));

    /// <summary>Reads "x y [scale [degrees]]". A negative scale flips left and right.</summary>
    private static SKMatrix Placement(Arguments args)
    {
        var (place, scale, degrees) = (args.Point(), args.Number(1), args.Number(0));
        // A point is scaled first, then turned, then moved. With "10 0 2 90", (1, 0) becomes (2,
        // 0), then (0, 2), then (10, 2).
        return SKMatrix.CreateTranslation(place.X, place.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale, Math.Abs(scale)));
    }

    private static IEnumerable<SKMatrix> Spin(int count, Arguments args)
    {
        var (x, y, sweep) = (args.Number(0), args.Number(0), args.Number(360));
        // A full turn is divided by the count, as a copy at 360 degrees would cover the first. A
        // smaller sweep is centred on zero and reaches both its ends: 3 copies over 90 degrees
        // stand at -45, 0 and 45. Max keeps a single copy from dividing by zero.
        var (first, step) = sweep < 360 ? (-sweep / 2, sweep / Math.Max(1, count - 1)) : (0, sweep / count);
        return Enumerable.Range(0, count).Select(i => SKMatrix.CreateRotationDegrees(first + i * step, x, y));
    }

    private static IEnumerable<SKMatrix> Row(int count, SKPoint step) =>
        Enumerable.Range(0, count).Select(i => SKMatrix.CreateTranslation(i * step.X, i * step.Y));

    private void Run(IEnumerable<Statement> statements, Scope scope)
    {
        foreach (var statement in statements)
        {
            var args = new Arguments(statement, dice);
            Run(args.Word(), args, statement.Block, scope);
            // Paint takes its cuts until none is left, so one that remains here follows a command
            // that cannot use it.
            if (args.NextCut())
            {
                throw args.Error("Only a coloured figure can be cut.");
            }
        }
    }

    private void Run(string command, Arguments args, IReadOnlyList<Statement> block, Scope scope)
    {
        switch (command)
        {
            case "ramp":
                palette.Define(args);
                break;
            case "def":
                motifs[args.Word()] = block;
                break;
            case "seed":
                // The dice are shared, so a seed holds beyond the block that it stands in.
                dice.State = args.Count() << 16;
                break;
            case "smallest":
                Smallest = args.Positive();
                break;
            case "colours":
                MaxColours = args.Count();
                break;
            case "at":
                Run(block, scope.Moved(Placement(args)));
                break;
            case "in":
                // The clip is fixed in canvas units here, so placements inside the block do not
                // move it. Clips add up, and a fill shows only where all of them overlap.
                var clip = args.HasMore ? Figures.Read(args).Transformed(scope.Matrix) : lastFigure;
                Run(block, scope with { Clips = scope.Clips.Add(clip) });
                break;
            case "mirror":
                // The reflection does not count as a turn, so both halves choose the same colours.
                RepeatAlike([SKMatrix.Identity, SKMatrix.CreateScale(-1, 1, args.Number(0), 0)], block, scope, countsTurns: false);
                break;
            case "spin":
                RepeatAlike(Spin(args.Count(), args), block, scope, countsTurns: true);
                break;
            case "row":
                Repeat(Row(args.Count(), args.Point()), block, scope);
                break;
            case "scatter":
                Repeat(Scatter(args.Count(), args.Point(), args.Point()), block, scope);
                break;
            case "any":
                // One statement of the block is run: a throw of 1.7 picks the second. An empty
                // block does nothing.
                Run(block.Skip((int)dice.Between(0, block.Count)).Take(1), scope);
                break;
            case "moving":
                Run(block, scope with { Motion = ReadMotion(args, scope) });
                break;
            case "ink":
                Ink.Add((Figures.Read(args).Transformed(scope.Matrix), scope.Motion));
                break;
            // Looked up after the built-in commands, so a motif with the name of one of those is
            // never reached.
            case var _ when motifs.TryGetValue(command, out var motif):
                Run(motif, Enter(args, scope));
                break;
            default:
                Paint(palette.Read(scope.Choose(command), scope.Aliases, args), args, scope);
                break;
        }
    }

    private static Scope Enter(Arguments args, Scope caller)
    {
        var scope = args.HasNumber ? caller.Moved(Placement(args)) : caller;
        // Names are resolved in the caller's scope, because A may mean something else inside. If A
        // is rose here, passing "A" on hands down rose itself. Without any names the motif keeps
        // the caller's.
        var aliases = args.Rest().ConvertAll(word => Palette.Resolve(caller.Choose(word), caller.Aliases));
        return caller.Depth < MaxMotifDepth
            ? scope with { Aliases = aliases.Count > 0 ? aliases : caller.Aliases, Depth = caller.Depth + 1 }
            : throw args.Error("This motif uses itself.");
    }

    private void Repeat(IEnumerable<SKMatrix> placements, IReadOnlyList<Statement> block, Scope scope)
    {
        foreach (var (turn, placement) in placements.Index())
        {
            // Turns add up through nested repeats, so "rose/gold" in a row of rows makes a
            // chequered pattern: the second row starts with gold.
            Run(block, scope.Moved(placement) with { Turn = scope.Turn + turn });
        }
    }

    /// <summary>Every copy gets the same throws of the dice.</summary>
    private void RepeatAlike(IEnumerable<SKMatrix> placements, IReadOnlyList<Statement> block, Scope scope, bool countsTurns)
    {
        var state = dice.State;
        foreach (var (turn, placement) in placements.Index())
        {
            // Rewinding before each copy makes its random choices equal; after the loop the dice
            // go on from where the last copy left them.
            dice.State = state;
            Run(block, scope.Moved(placement) with { Turn = countsTurns ? turn : scope.Turn });
        }
    }

    /// <summary>Spreads places over a box, each the loneliest of a few tries; upper ones come first, to lie behind.</summary>
    private IEnumerable<SKMatrix> Scatter(int count, SKPoint corner, SKPoint size)
    {
        List<SKPoint> places = [];
        while (places.Count < count)
        {
            // The nearest place already taken decides how lonely a candidate is. At first there is
            // none, so all candidates score 0 and the first one wins.
            places.Add(Enumerable.Range(0, ScatterCandidates)
                .Select(_ => corner + new SKPoint(dice.Between(0, size.X), dice.Between(0, size.Y)))
                .MaxBy(place => places.Min(other => (float?)SKPoint.Distance(place, other)) ?? 0));
        }

        // All places are thrown before any copy of the block runs, so throws inside the block
        // cannot affect them.
        return places.OrderBy(place => place.Y).Select(place => SKMatrix.CreateTranslation(place.X, place.Y));
    }

    private Motion ReadMotion(Arguments args, Scope scope)
    {
        var word = args.Word();
        var kind = Enum.TryParse<MotionKind>(word, ignoreCase: true, out var known)
            ? known
            : throw args.Error($"\"{word}\" is no motion.");
        // The index is the motion's position in the list. The pivot is mapped to the canvas, but
        // the amount is kept as written, whatever the scale of the scope.
        Motions.Add(new Motion(Motions.Count, kind, scope.Matrix.MapPoint(args.Point()), args.Number()));
        return Motions[^1];
    }

    private void Paint(List<SKColor> colors, Arguments args, Scope scope)
    {
        var figure = Figures.Read(args);
        var inverse = scope.Matrix.Invert();
        lastFigure = figure.Transformed(scope.Matrix);
        // Taken before any layer is added, so the layers of this figure share one family that no
        // other figure has.
        var fill = new Fill(lastFigure, scope.Clips, colors, Family: Fills.Count)
        {
            CanvasToFigure = new(inverse.ScaleX, inverse.SkewY, inverse.SkewX, inverse.ScaleY, inverse.TransX, inverse.TransY),
            Motion = scope.Motion,
        };
        // Applied only after the loop, so that each layer carries the cuts, even those written
        // after an echo or inset.
        Func<Fill, IEnumerable<Fill>> layers = whole => [whole];
        while (args.NextCut())
        {
            // These make layers and do not count towards the two cuts; a later one replaces an
            // earlier one.
            if (args.Peek is "echo" or "inset")
            {
                layers = args.Word() == "echo" ? Echo(args.Point(), scope.Matrix) : Inset(args.Positive(), figure, scope.Matrix);
                continue;
            }

            // Cuts are measured on the figure before its placement, so they turn and scale along
            // with it.
            var cut = new Cuts(figure.TightBounds, colors.Count).Read(args);
            fill = fill switch
            {
                { FirstCut: null } => fill with { FirstCut = cut },
                { SecondCut: null } => fill with { SecondCut = cut },
                _ => throw args.Error("A figure takes two cuts at most."),
            };
        }

        Fills.AddRange(layers(fill));
    }

    /// <summary>One layer for each colour, each shifted further and kept within the figure: crescents of light and shade.</summary>
    private static Func<Fill, IEnumerable<Fill>> Echo(SKPoint step, SKMatrix matrix) =>
        whole => Row(whole.Colors.Count, matrix.MapVector(step.X, step.Y)).Select((shift, tone) =>
            whole with { Outline = whole.Outline.Transformed(shift), Clips = whole.Clips.Add(whole.Outline), Tone = tone });

    /// <summary>One rim for each colour but the last, which fills the middle.</summary>
    private static Func<Fill, IEnumerable<Fill>> Inset(float width, SKPath figure, SKMatrix matrix) =>
        whole => Enumerable.Range(0, whole.Colors.Count).Reverse().Select(tone => whole with
        {
            Outline = tone == whole.Colors.Count - 1
                ? whole.Outline
                : Figures.Stroke(2 * width * (tone + 1), figure).Transformed(matrix),
            Clips = whole.Clips.Add(whole.Outline),
            Tone = tone,
        });

    /// <summary>What a block inherits from the statements around it.</summary>
    private sealed record Scope(SKMatrix Matrix, ImmutableList<SKPath> Clips, IReadOnlyList<string> Aliases)
    {
        /// <summary>Which copy of a repeat this is.</summary>
        public int Turn { get; init; }

        public int Depth { get; init; }

        public Motion? Motion { get; init; }

        /// <summary>
        /// The new matrix acts within the present one, so a move inside a scaled block is scaled
        /// too.
        /// </summary>
        public Scope Moved(SKMatrix by) => this with { Matrix = Matrix.PreConcat(by) };

        /// <summary>Of "rose/gold", the copies of a repeat take each in turn.</summary>
        public string Choose(string word) => word.Split('/') is var options ? options[Turn % options.Length] : word;
    }
}
