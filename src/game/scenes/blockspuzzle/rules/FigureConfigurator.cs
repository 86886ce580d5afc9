namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Draws figures at random, by the weights of a level.</summary>
public sealed class FigureConfigurator(Level level)
{
    private const string SingleBlock = "Figure_1_1";

    // The rows of each shape from the bottom upwards.
    private static readonly Dictionary<string, string> Shapes = new()
    {
        [SingleBlock] = "#",
        ["Figure_2_1"] = "# #",
        ["Figure_2_2"] = ".# #.",
        ["Figure_3_1"] = "# # #",
        ["Figure_3_2"] = "#. ##",
        ["Figure_3_3"] = "..# .#. #..",
        ["Figure_4_1"] = "# # # #",
        ["Figure_4_2"] = "## ##",
        ["Figure_4_3"] = "#.. ###",
        ["Figure_4_4"] = "### .#.",
        ["Figure_4_5"] = ".## ##.",
        ["Figure_4_6"] = "...# ..#. .#.. #...",
        ["Figure_5_1"] = "# # # # #",
        ["Figure_5_2"] = "#.. #.. ###",
        ["Figure_5_3"] = "### .#. .#.",
        ["Figure_5_4"] = "### #.#",
        ["Figure_5_5"] = ".#. ### .#.",
    };

    /// <summary>The shape of that id, or a single block for any other, mirrored and turned by chance.</summary>
    public static Figure GetFigure(string? figureId)
    {
        var rows = Shapes.GetValueOrDefault(figureId ?? "", Shapes[SingleBlock]).Split(' ');
        return new([.. rows.Select(row => row.Select((mark, column) => mark == '#' ? column : -1).ToArray())], mirror: true, rotation: true);
    }

    public Figure GetFigure() => GetFigure(level.GetFigureId(Chance.Range(0f, level.SumWeights)));

    public Figure GetFigure_1_1() => GetFigure(SingleBlock);
}
