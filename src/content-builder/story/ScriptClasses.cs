using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>
/// The names of the game's scene scripts, read from its sources, since the builder runs before the game is compiled. They join
/// the content as one more source, so that a build notices a class that comes or goes, but no other change to a script.
/// </summary>
public static partial class ScriptClasses
{
    public const string Folder = "src/game/scenes/story/scripts";
    public const string ListPath = "story/script-classes";

    /// <summary>Nothing for a content folder that has no game beside it; its script names then go unchecked.</summary>
    public static IEnumerable<SourceFile> Beside(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "..", Folder);
        if (Directory.Exists(folder))
        {
            var names = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => Declaration().Matches(File.ReadAllText(file)))
                .Select(match => match.Groups[1].Value);
            yield return new SourceFile(ListPath, string.Join('\n', names.Distinct().Order(StringComparer.Ordinal)));
        }
    }

    [GeneratedRegex(@"^public (?:sealed )?(?:partial )?class (\w+)", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
