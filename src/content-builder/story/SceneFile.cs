/*
 * Cuts a file into blocks at each line that begins with "==", hands those blocks to SceneReader,
 * and returns the lines before them unparsed.
 */
namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>A file of scenes, each under "== number", and the lines that come before the first.</summary>
public sealed record SceneFile(IReadOnlyList<ScriptLine> Head, IReadOnlyList<WrittenScene> Scenes)
{
    public static SceneFile Read(SourceFile file, StoryStock stock)
    {
        List<List<ScriptLine>> blocks = [[]];
        foreach (var line in file.Text.Split('\n').Select((text, index) => new ScriptLine(file, index + 1, text.TrimEnd())))
        {
            if (line.Text.StartsWith("==", StringComparison.Ordinal))
            {
                blocks.Add([]);
            }

            // Indentation is trimmed only for this test; the line keeps it, since SceneReader
            // knows a timeline step by its leading space.
            if (line.Text.TrimStart() is not ([] or ['#', ..]))
            {
                blocks[^1].Add(line);
            }
        }

        // A later block opens only at a "==" line, which is then added to it, so block[0] is its
        // heading.
        return new(blocks[0], [.. blocks.Skip(1).Select(block => SceneReader.Read(stock, block[0], block.Skip(1)))]);
    }
}
